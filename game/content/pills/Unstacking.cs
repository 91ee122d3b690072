namespace PillDuel.Content;

/// <summary>
/// Slides a pill off another that it has come to rest on. Flat pills can settle in a stack, and the one below would
/// then be hidden from the pointer until the one above was taken.
/// </summary>
internal sealed class Unstacking : Script
{
    /// <summary>Below this speed, in metres a second, a pill counts as resting.</summary>
    private const float RestingSpeed = 0.02f;

    /// <summary>The speed, in metres a second, that the nudge gives a pill across the one below it.</summary>
    private const float Nudge = 0.15f;

    /// <summary>The largest upward share of a contact's normal at which the pills only touch side by side.</summary>
    private const float SteepestSide = 0.5f;

    private readonly List<Collider> _pillsBelow = new(capacity: 4);
    private RigidBody _body = null!;
    private Collider _collider = null!;

    protected override void OnWake()
    {
        _body = GetComponent<RigidBody>()!;
        _collider = GetComponent<Collider>()!;
    }

    /// <summary>A pill met from above, on a face rather than at a side, is one that this pill may hide.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider;
        if (
            other.GetComponent<Pill>() is not null
            && other.Bounds.Centre.Y < _collider.Bounds.Centre.Y
            && collision.Contacts.Any(static contact => MathF.Abs(contact.Normal.Y) > SteepestSide)
            && !_pillsBelow.Contains(other)
        )
        {
            _pillsBelow.Add(other);
        }
    }

    protected override void OnCollisionExit(Collider other) => _pillsBelow.Remove(other);

    protected override void OnFixedUpdate()
    {
        // The pair ends unannounced when the other pill is eaten or smashed.
        _pillsBelow.RemoveAll(static pill => !pill.IsAlive);
        if (_pillsBelow is not [var below, ..] || _body.IsKinematic || _body.Velocity.Length > RestingSpeed)
        {
            return;
        }

        var away = (_collider.Bounds.Centre - below.Bounds.Centre) with { Y = 0 };
        var direction = away.Length > 1e-4f ? away.Normalised : (Transform.Right with { Y = 0 }).Normalised;
        _body.AddForce(direction * Nudge, ForceMode.VelocityChange);
    }
}
