namespace PillDuel.Content;

/// <summary>The cues that keep the opponent and the revival machine in step, in seconds from his fall.</summary>
internal static class Revival
{
    /// <summary>When the rules switch the machine on.</summary>
    public const float Start = 1;
    public const float Arrival = 2.1f;
    public const float Grip = 2.4f;
    public const float FirstShock = 3.1f;
    public const float SecondShock = 4.4f;
    public const float Release = 4.95f;

    /// <summary>When the rules switch the machine off.</summary>
    public const float Stop = 5.25f;

    /// <summary>When the rules let him up.</summary>
    public const float Length = 5.75f;

    public const float ShockLength = 0.45f;

    /// <summary>How long the second shock takes to throw him upright.</summary>
    public const float JerkLength = 0.16f;

    /// <summary>1 while a shock lasts, otherwise 0.</summary>
    public static float Current(float time) =>
        Performance.During(time, FirstShock, FirstShock + ShockLength, 0.05f)
        + Performance.During(time, SecondShock, SecondShock + ShockLength, 0.05f);
}
