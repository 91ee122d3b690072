namespace PillDuel.Content;

/// <summary>Eases something from 0 to 1 each time its object is shown. It keeps real time, so it runs during a pause.</summary>
internal sealed class Transition : Script
{
    private float _progress;

    public required float Seconds { get; init; }

    public required Action<float> Show { get; init; }

    /// <summary>If set, the transition holds at 0 until this is true.</summary>
    public Func<bool>? When { get; init; }

    protected override void OnEnable() => Show(_progress = 0);

    protected override void OnUpdate()
    {
        if (_progress < 1 && (When?.Invoke() ?? true))
        {
            // The long frame in which a scene loads must not use the transition up.
            _progress += Math.Min(Clock.UnscaledDeltaTime, Clock.MaximumDeltaTime) / Seconds;
            Show(Scalar.SmoothStep(0, 1, _progress));
        }
    }
}
