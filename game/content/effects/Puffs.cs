/*
 * Makes short-lived particle bursts in three looks: clouds, crumbs and glowing drops. The public
 * methods choose colours, counts and speeds, and each hands its emitter to Release, which puts it
 * on an object of its own, fires it once and schedules that object's destruction.
 */
namespace PillDuel.Content;

/// <summary>Bursts of particles. They stand alone in the scene, so they outlive the prop that gave them off.</summary>
internal static class Puffs
{
    /// <summary>
    /// Crumbs fall with all of this and sprayed drops with half, while clouds ignore it and drift
    /// gently upwards.
    /// </summary>
    private static readonly Vector3 _gravity = Vector3.Down * 5;
    private static readonly Colour _dust = Colour.FromHex(0xC8C4B4);

    /// <summary>What is left of a smashed pill: a cloud, and crumbs that lie on the tray for a while.</summary>
    public static void Powder(Vector3 at, Colour colour)
    {
        // Three bursts, 220 particles in all. The cloud is 62% of the way from the pill's colour
        // to dust, and its alpha is replaced afterwards, so the pill's own transparency has no
        // effect here.
        Release(at, Cloud(Colour.Lerp(colour, _dust, 0.62f) with { A = 0.36f }, count: 40, speed: 1.2f));
        Release(at, Crumbs(colour, count: 70, size: 0.009f));
        Release(at, Crumbs(_dust, count: 110, size: 0.004f));
    }

    /// <summary>A breath of dust or steam.</summary>
    public static void Wisp(Vector3 at) => Release(at, Cloud(_dust with { A = 0.13f }, count: 14, speed: 0.45f));

    /// <summary>Glowing drops, thrown along the up axis of <paramref name="heading"/>.</summary>
    public static void Spray(Vector3 at, Quaternion heading, Colour colour, float spread) =>
        Release(
            at,
            new()
            {
                BurstCount = 24,
                Colour = colour,
                Intensity = 1.6f,
                IsAdditive = true,
                Spread = spread,
                Speed = (0.25f, 0.8f),
                Size = (0.002f, 0.005f),
                Lifetime = (0.3f, 0.55f),
                Acceleration = _gravity / 2,
                Streak = 0.015f,
            },
            heading
        );

    /// <summary>
    /// The slowest particles start at a quarter of the given speed: 1.2 gives 0.3 to 1.2.
    /// </summary>
    private static ParticleEmitter Cloud(Colour colour, int count, float speed) =>
        new()
        {
            BurstCount = count,
            Colour = colour,
            Texture = PropAssets.Shared.Billow,
            Spread = 88,
            Speed = (speed / 4, speed),
            Size = (0.03f, 0.055f),
            Growth = 2.6f,
            Lifetime = (0.6f, 1.4f),
            Drag = 6,
            Acceleration = Vector3.Up * 0.08f,
            Fade = (0, 0.9f),
        };

    /// <summary>
    /// Size is the largest crumb; the smallest is half of it. The floor sits a third of it above
    /// the tray, so 0.009 puts it at 0.754 + 0.003 = 0.757.
    /// </summary>
    private static ParticleEmitter Crumbs(Colour colour, int count, float size) =>
        new()
        {
            BurstCount = count,
            Colour = colour,
            Texture = PropAssets.Shared.Crumb,
            Intensity = 0.7f,
            Spread = 82,
            Speed = (0.15f, 1.15f),
            Size = (size / 2, size),
            Lifetime = (2, 3.5f),
            Drag = 1.5f,
            Acceleration = _gravity,
            Floor = Stage.TrayFloor + size / 3,
            Fade = (0, 0.3f),
        };

    /// <summary>
    /// The object has no parent, so destroying a prop doesn't cut its burst short. It is placed
    /// before it bursts, and lasts as long as the emitter's longest lifetime: 1.4 seconds for a
    /// cloud, 3.5 for crumbs. Without a heading it stays unrotated.
    /// </summary>
    private static void Release(Vector3 at, ParticleEmitter emitter, Quaternion? heading = null)
    {
        var puff = new SceneObject("Puff");
        puff.Transform.SetPositionAndRotation(at, heading ?? Quaternion.Identity);
        puff.Add(emitter).Burst();
        puff.Feedback("End", FeedbackStep.At(emitter.Lifetime.Max, puff.Destroy)).Play();
    }
}
