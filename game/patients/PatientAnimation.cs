namespace PillDuel;

/// <summary>The states and parameters that the rules expect of the animators around a patient.</summary>
internal static class PatientAnimation
{
    public const string IdleState = "Patient_Idle";
    public const string IdleOffset = "IdleOffset";
    public const string Eat = "Eat";
    public const string FallDown = "FallDown";
    public const string Dead = "Dead";

    /// <summary>Of the item tray.</summary>
    public const string Open = "Open";

    /// <summary>Of the revival machine.</summary>
    public const string Activate = "Activate";
}
