namespace Engine;

/// <summary>
/// Ties the <see cref="RigidBody"/> on its object to another body or to the world. Limits and the drive are measured from
/// the pose that the two had in the joint's first step together. Joined bodies do not collide, and limits do not bounce.
/// </summary>
public sealed partial class ConfigurableJoint : Behaviour
{
    /// <summary>Null ties the body to the world. The joint lets go while this body is disabled or destroyed.</summary>
    [field: Serialised]
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            _restPose = null;
            Configure(ref field, value);
        }
    }

    /// <summary>The pivot, in the transform's own space.</summary>
    [field: Serialised]
    public Vector3 Anchor
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Whether the pivot stays where it starts, rather than being pulled to <see cref="ConnectedAnchor"/>.</summary>
    [field: Serialised]
    public bool KeepsStartingPivot
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>In the connected body's own space, or in world space without one.</summary>
    [field: Serialised]
    public Vector3 ConnectedAnchor
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The joint's X axis.</summary>
    [field: Serialised]
    public Vector3 Axis
    {
        get;
        set => Configure(ref field, value);
    } = Vector3.Right;

    /// <summary>The joint's Y axis, once it is made square to <see cref="Axis"/>.</summary>
    [field: Serialised]
    public Vector3 SecondaryAxis
    {
        get;
        set => Configure(ref field, value);
    } = Vector3.Up;

    /// <summary>Whether the two axes are given in world space rather than the transform's own.</summary>
    [field: Serialised]
    public bool IsConfiguredInWorldSpace
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointMotion XMotion
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointMotion YMotion
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointMotion ZMotion
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointMotion AngularXMotion
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointMotion AngularYMotion
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointMotion AngularZMotion
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Metres to either side, along each limited axis.</summary>
    [field: Serialised]
    public float LinearLimit
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>In degrees; usually negative.</summary>
    [field: Serialised]
    public float LowAngularXLimit
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>In degrees.</summary>
    [field: Serialised]
    public float HighAngularXLimit
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Degrees to either side.</summary>
    [field: Serialised]
    public float AngularYLimit
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Degrees to either side.</summary>
    [field: Serialised]
    public float AngularZLimit
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public RotationDriveMode RotationDriveMode
    {
        get;
        set => Configure(ref field, value);
    }

    [field: Serialised]
    public JointDrive SlerpDrive
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>How the drive wants the connected side turned, in the joint's axes; so the body turns the opposite way.</summary>
    [field: Serialised]
    public Quaternion TargetRotation
    {
        get;
        set
        {
            field = value;
            AimDrive();
        }
    } = Quaternion.Identity;

    /// <summary>The joint destroys itself when holding takes more newtons than this.</summary>
    [field: Serialised]
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The joint destroys itself when holding takes more newton-metres than this.</summary>
    [field: Serialised]
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Turns the joint's axes into the space in which <see cref="Axis"/> is given.</summary>
    public Quaternion JointSpace
    {
        get
        {
            var forward = Vector3.Cross(Axis, SecondaryAxis).Normalised;
            return Quaternion.LookRotation(forward, Vector3.Cross(forward, Axis).Normalised);
        }
    }

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Release();
        PhysicsWorld.Current.Joints.Remove(this);
    }

    private void Configure<T>(ref T setting, T value)
    {
        setting = value;
        Release();
    }
}
