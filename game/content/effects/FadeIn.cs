namespace PillDuel.Content;

/// <summary>Brings its object's picture up from black, and then leaves the fade to others.</summary>
internal sealed class FadeIn : Script
{
    private const float Seconds = 0.7f;

    private float _progress;

    protected override void OnUpdate()
    {
        _progress += Clock.UnscaledDeltaTime / Seconds;
        GetComponent<PostEffects>()?.Fade = Scalar.SmoothStep(1, 0, _progress);
        Enabled = _progress < 1;
    }
}
