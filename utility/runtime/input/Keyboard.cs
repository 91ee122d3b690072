namespace Ketterlin;

/// <summary>
/// Queries over several keys, modifiers and combinations. A plain name asks what is held, <c>Down</c> what was pressed
/// in this frame and <c>Up</c> what was released in it. Given several keys, any one will do.
/// </summary>
public static class Keyboard
{
    public static bool AnyKey => Input.IsAnyKeyHeld;

    public static bool AnyKeyDown => Input.WasAnyKeyPressed;

    public static bool GetKey(KeyCode key) => Input.IsHeld(key);

    public static bool GetKeyDown(KeyCode key) => Input.WasPressed(key);

    public static bool GetKeyUp(KeyCode key) => Input.WasReleased(key);

    public static bool GetKey(params ReadOnlySpan<KeyCode> keys) => AnyOf(keys, GetKey);

    public static bool GetKeyDown(params ReadOnlySpan<KeyCode> keys) => AnyOf(keys, GetKeyDown);

    public static bool GetKeyUp(params ReadOnlySpan<KeyCode> keys) => AnyOf(keys, GetKeyUp);

    public static bool GetEditorKey(KeyCode key) => Runtime.IsEditor && GetKey(key);

    public static bool GetEditorKeyDown(KeyCode key) => Runtime.IsEditor && GetKeyDown(key);

    public static bool GetEditorKeyUp(KeyCode key) => Runtime.IsEditor && GetKeyUp(key);

    public static bool GetEditorKey(params ReadOnlySpan<KeyCode> keys) => Runtime.IsEditor && GetKey(keys);

    public static bool GetEditorKeyDown(params ReadOnlySpan<KeyCode> keys) => Runtime.IsEditor && GetKeyDown(keys);

    public static bool GetEditorKeyUp(params ReadOnlySpan<KeyCode> keys) => Runtime.IsEditor && GetKeyUp(keys);

    public static bool GetEditorCombinationDown(ModifierKey modifier, KeyCode key) =>
        Runtime.IsEditor && GetCombinationDown(modifier, key);

    public static bool GetModifier(ModifierKey modifier) => GetKey(KeysOf(modifier));

    public static bool GetModifierDown(ModifierKey modifier) => GetKeyDown(KeysOf(modifier));

    public static bool GetModifierUp(ModifierKey modifier) => GetKeyUp(KeysOf(modifier));

    public static bool GetAnyModifier() => AnyModifier(GetModifier);

    public static bool GetAnyModifierDown() => AnyModifier(GetModifierDown);

    public static bool GetAnyModifierUp() => AnyModifier(GetModifierUp);

    public static bool GetCombination(ModifierKey modifier, KeyCode key) => GetModifier(modifier) && GetKey(key);

    public static bool GetCombinationDown(ModifierKey modifier, KeyCode key) =>
        GetModifier(modifier) && GetKeyDown(key);

    /// <summary>One of the two was released while the other stays held.</summary>
    public static bool GetCombinationUp(ModifierKey modifier, KeyCode key) =>
        (GetModifier(modifier) && GetKeyUp(key)) || (GetModifierUp(modifier) && GetKey(key));

    public static bool GetCombination(ModifierKey modifier, ModifierKey secondModifier, KeyCode key) =>
        GetModifier(modifier) && GetCombination(secondModifier, key);

    public static bool GetCombinationDown(ModifierKey modifier, ModifierKey secondModifier, KeyCode key) =>
        GetModifier(modifier) && GetCombinationDown(secondModifier, key);

    /// <summary>One of the three was released while the other two stay held.</summary>
    public static bool GetCombinationUp(ModifierKey modifier, ModifierKey secondModifier, KeyCode key) =>
        (GetModifier(modifier) && GetCombinationUp(secondModifier, key))
        || (GetModifierUp(modifier) && GetCombination(secondModifier, key));

    private static ReadOnlySpan<KeyCode> KeysOf(ModifierKey modifier) =>
        modifier switch
        {
            ModifierKey.Shift => [KeyCode.LeftShift, KeyCode.RightShift],
            ModifierKey.Control => [KeyCode.LeftControl, KeyCode.RightControl],
            ModifierKey.Alt => [KeyCode.LeftAlt, KeyCode.RightAlt],
            ModifierKey.Command => [KeyCode.LeftCommand, KeyCode.RightCommand],
            ModifierKey.ControlOrCommand =>
            [
                KeyCode.LeftControl,
                KeyCode.RightControl,
                KeyCode.LeftCommand,
                KeyCode.RightCommand,
            ],
            ModifierKey.Windows => [KeyCode.LeftWindows, KeyCode.RightWindows],
            _ => throw new ArgumentOutOfRangeException(nameof(modifier), modifier, null),
        };

    private static bool AnyOf(ReadOnlySpan<KeyCode> keys, Func<KeyCode, bool> query)
    {
        foreach (var key in keys)
        {
            if (query(key))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyModifier(Func<ModifierKey, bool> query)
    {
        for (var modifier = 0; modifier < EnumUtils.GetCount<ModifierKey>(); modifier++)
        {
            if (query((ModifierKey)modifier))
            {
                return true;
            }
        }

        return false;
    }
}
