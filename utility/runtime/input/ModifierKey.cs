namespace Ketterlin;

/// <summary>A modifier, whichever side of the keyboard it is pressed on.</summary>
public enum ModifierKey
{
    Shift,
    Control,
    Alt,
    Command,
    ControlOrCommand,
    Windows,
}
