namespace PillDuel.Content;

/// <summary>A patient's skeleton in the scene, to which skins and other things are attached.</summary>
internal sealed class Figure
{
    private readonly Transform[] _bones = new Transform[Skeleton.Count];

    /// <param name="seat">The point on the floor under the patient, in the world.</param>
    /// <param name="heading">Degrees from facing +Z.</param>
    public Figure(string name, Transform parent, Vector3 seat, float heading)
    {
        Root = new SceneObject(name, parent);
        Root.Transform.SetPositionAndRotation(seat, Quaternion.FromEuler(0, heading, 0));
        _bones[(int)Bone.Root] = Root.Transform;
        foreach (var bone in Skeleton.Bones.Skip(1))
        {
            _bones[(int)bone] = Attach(Skeleton.Name(bone), Skeleton.Parent(bone), Skeleton.Rest(bone));
        }
    }

    public SceneObject Root { get; }

    /// <summary>Adds what both patients have, and hands it to the rules.</summary>
    /// <param name="shadow">A coarser body that casts the shadow in its place.</param>
    public PatientBody Finish(
        Mesh body,
        Mesh shadow,
        Material[] materials,
        AnimatorController acting,
        IEnumerable<(Bone Bone, Placement Spot)> bumps,
        params Mesh[] eyes
    )
    {
        var assets = PatientAssets.Shared;
        var hand = Skeleton.Rest(Bone.Hand);
        AddSkin(shadow, materials[0]).IsShadowOnly = true;
        return new PatientBody(
            Root.Add(new Animator { Controller = acting }),
            AddSkin(body, materials),
            [.. eyes.Select(eye => AddSkin(eye, assets.Materials.Eye))],
            assets.Materials.Eye,
            Attach("Grab", Bone.Hand, hand * new Placement(Poser.PinchPoint)),
            [.. bumps.Select(AddBump)],
            Attach("Injection site", Skeleton.Left(Bone.MidForearm), (hand * Arm.Form.Spot(new(0, 30, -105))).Mirrored)
        );

        Transform AddBump((Bone Bone, Placement Spot) site, int index)
        {
            var bump = Attach("Bump", site.Bone, site.Spot.Turned(0, 0, roll: 137 * index));
            bump.LocalScale = Vector3.Zero;
            bump.SceneObject.Show(assets.Bump, assets.Materials.Moist);
            return bump;
        }
    }

    /// <summary>A new child of a bone, at a place on the body as it is modelled.</summary>
    private Transform Attach(string name, Bone bone, Placement spot)
    {
        var local = Skeleton.Rest(bone).Inverse * spot;
        var child = new SceneObject(name, _bones[(int)bone]).Transform;
        (child.LocalPosition, child.LocalRotation) = (local.Metres, local.Rotation);
        return child;
    }

    private SkinnedMeshRenderer AddSkin(Mesh mesh, params Material[] materials) =>
        new SceneObject(mesh.Name, Root.Transform).Add(
            new SkinnedMeshRenderer
            {
                Mesh = mesh,
                SharedMaterials = materials,
                Bones = _bones,

                // The stand-in casts the shadow of the whole figure.
                CastsShadows = false,
            }
        );
}
