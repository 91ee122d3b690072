using Jitter2.Dynamics;

namespace Engine;

/// <summary>Knows which colliders touch, and tells scripts when that begins and ends.</summary>
internal sealed class ContactTracker
{
    /// <summary>How far, in solver units, two colliders must part before meeting again is a new collision.</summary>
    private const float PartingGap = 0.03f;

    private readonly Dictionary<(int, int), Touch> _touches = [];
    private readonly List<ContactNotice> _notices = [];
    private int _step;

    /// <summary>The solver's shapes by the numbers under which it reports their contacts.</summary>
    public Dictionary<ulong, ColliderShape> Shapes { get; } = [];

    /// <summary>Replaces the solver's friction, which knows only bodies, with that of the two colliders.</summary>
    public void SetFriction(Arbiter arbiter)
    {
        var (first, second) = CollidersOf(arbiter);
        arbiter.Handle.Data.Friction = MathF.Sqrt(first.Friction * second.Friction);
    }

    /// <summary>
    /// Notes the pairs that pushed on each other in a solver step. A contact alone is not enough, as continuous
    /// collision makes them ahead of time.
    /// </summary>
    public void Gather(List<RigidBody> bodies)
    {
        foreach (var body in bodies)
        {
            if (body.SolverBody is { IsActive: true } awake)
            {
                foreach (var arbiter in awake.Contacts)
                {
                    Gather(arbiter);
                }
            }
        }
    }

    public void SendNotices(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
            {
                GatherOverlaps(collider, colliders);
            }
        }
        foreach (var (key, touch) in _touches)
        {
            if (HasEnded(touch))
            {
                _touches.Remove(key);
            }
        }
        _step++;
        _notices.ForEach(notice => notice.Send());
        _notices.Clear();
    }

    private static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.InstanceId, b.InstanceId), Math.Max(a.InstanceId, b.InstanceId));

    private (Collider First, Collider Second) CollidersOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        var (a, b) = (Shapes[key.Key1], Shapes[key.Key2]);
        return a.RigidBody == arbiter.Body1 ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
    }

    private void Gather(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        Span<ContactPoint> points = [default, default, default, default];
        var (first, second) = CollidersOf(arbiter);
        var count = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) != 0 && slots[i].Impulse > 0)
            {
                var point = arbiter.Body2.Position + slots[i].RelativePosition2;
                points[count++] = new ContactPoint(point.ToEngine(), slots[i].Normal.ToEngineUnscaled(), second);
            }
        }
        if (count > 0 && Renew(first, second, isTrigger: false))
        {
            ReportCollision(first, second, points[..count].ToArray());
        }
    }

    private void GatherOverlaps(Collider trigger, List<Collider> colliders)
    {
        foreach (var other in colliders)
        {
            if (
                trigger.Geometry.IsWithin(0, other.Geometry)
                && other.Body != trigger.Body
                && trigger.CanMeet(other)
                && Renew(trigger, other, isTrigger: true)
            )
            {
                Report(trigger, other, ContactChange.TriggerEnter);
            }
        }
    }

    /// <summary>Marks a pair as touching in this step; returns whether it has only now begun to.</summary>
    private bool Renew(Collider first, Collider second, bool isTrigger)
    {
        var key = KeyOf(first, second);
        var isNew = !_touches.TryGetValue(key, out var touch) || touch.IsTrigger != isTrigger;
        if (isNew)
        {
            _touches[key] = touch = new Touch(first, second, isTrigger);
        }
        touch!.Step = _step;
        return isNew;
    }

    private bool HasEnded(Touch touch)
    {
        var (first, second) = (touch.First, touch.Second);
        if (!first.IsActiveAndEnabled || !second.IsActiveAndEnabled)
        {
            return true;
        }
        if (touch.Step == _step || (!touch.IsTrigger && touch.IsStillClose()))
        {
            return false;
        }
        Report(first, second, touch.IsTrigger ? ContactChange.TriggerExit : ContactChange.CollisionExit);
        return true;
    }

    private void ReportCollision(Collider first, Collider second, ContactPoint[] onSecond)
    {
        var velocity =
            (first.SimulatedBody?.ApproachVelocity ?? Vector3.Zero)
            - (second.SimulatedBody?.ApproachVelocity ?? Vector3.Zero);
        var onFirst = Array.ConvertAll(onSecond, contact => new ContactPoint(contact.Point, -contact.Normal, first));
        _notices.Add(
            new ContactNotice(ContactChange.CollisionEnter, first, second, new Collision(second, -velocity, onFirst))
        );
        _notices.Add(
            new ContactNotice(ContactChange.CollisionEnter, second, first, new Collision(first, velocity, onSecond))
        );
    }

    private void Report(Collider first, Collider second, ContactChange change)
    {
        _notices.Add(new ContactNotice(change, first, second));
        _notices.Add(new ContactNotice(change, second, first));
    }

    private sealed class Touch(Collider first, Collider second, bool isTrigger)
    {
        private (int, int)? _closeAtVersions;

        public Collider First => first;

        public Collider Second => second;

        public bool IsTrigger => isTrigger;

        /// <summary>The last step in which the pair pushed or overlapped.</summary>
        public int Step { get; set; }

        /// <summary>Measures only if one of the two has moved, so that a sleeping pile costs nothing.</summary>
        public bool IsStillClose()
        {
            var versions = (first.Transform.Version, second.Transform.Version);
            var isClose = _closeAtVersions == versions || first.Geometry.IsWithin(PartingGap, second.Geometry);
            _closeAtVersions = versions;
            return isClose;
        }
    }
}
