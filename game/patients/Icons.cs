namespace PillDuel;

/// <summary>One heart in a patient's row.</summary>
internal sealed class HealthIcon : Script
{
    [Serialised]
    internal required Image _healthImage;

    public void SetState(bool isOn) => _healthImage.Enabled = isOn;
}

/// <summary>One point of tolerance in a patient's row.</summary>
internal sealed class ToleranceIcon : Script
{
    [Serialised]
    internal required Image _tolerancemage;

    public void SetState(bool isOn) => _tolerancemage.Enabled = isOn;
}
