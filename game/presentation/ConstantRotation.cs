namespace PillDuel;

/// <summary>Turns its object slowly about its own vertical axis.</summary>
internal sealed class ConstantRotation : Script
{
    private const float DegreesPerSecond = 30;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * (Clock.DeltaTime * DegreesPerSecond));
}
