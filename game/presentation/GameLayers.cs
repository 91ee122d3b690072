namespace PillDuel;

/// <summary>The layers that the game adds to the engine's.</summary>
internal static class GameLayers
{
    public const int HealthUI = 6;
    public const int ToleranceUI = 7;

    public static class Masks
    {
        public const int HealthUI = 1 << GameLayers.HealthUI;
        public const int ToleranceUI = 1 << GameLayers.ToleranceUI;
    }

    /// <summary>The rendering layers: every renderer draws on the default one.</summary>
    public static class RenderingLayers
    {
        public const uint Default = 1 << 0;
    }
}
