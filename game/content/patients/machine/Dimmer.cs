namespace PillDuel.Content;

/// <summary>Lets clips, which move only transforms, work a light: its intensity follows its object's scale.</summary>
internal sealed class Dimmer : Script
{
    [field: Serialised]
    public Light? Light { get; init; }

    protected override void OnLateUpdate() => Light?.Intensity = Transform.LocalScale.X;
}
