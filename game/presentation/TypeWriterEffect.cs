/*
 * Reveals a text as a timed routine that starts with the object and can be started again through
 * StartTypewriter. Type rewrites the text with an ever longer prefix of the target, and
 * FinishedTypeWriter tells others when it is through.
 */
using System.Collections;

namespace PillDuel;

/// <summary>Types a text out, one character and one keystroke at a time.</summary>
internal sealed class TypeWriterEffect : Script
{
    /// <summary>Seconds per character.</summary>
    [Serialised]
    internal float _typeWriterSpeed = 0.1f;

    [Serialised]
    internal required string _targetString;

    /// <summary>Unless set, the text on this object.</summary>
    [Serialised]
    internal Text? _text;

    [Serialised]
    internal EffectSoundBank? _typeWriterSound;

    private string _currentString = "";
    private bool _finishedTypeWriter;

    public bool FinishedTypeWriter => _finishedTypeWriter;

    public void StartTypewriter() => StartRoutine(Type());

    protected override void OnStart() => StartTypewriter();

    private IEnumerator Type()
    {
        _finishedTypeWriter = false;
        if (!_text.IsAlive)
        {
            _text =
                GetComponent<Text>() ?? throw new InvalidOperationException($"There is no text on: {SceneObject.Path}");
        }

        // The bound is inclusive because the first step shows an empty text. "Hi" takes three
        // steps, "", "H" and "Hi", each with a sound and a wait: 0.3 seconds at the default speed.
        for (var length = 0; length <= _targetString.Length; length++)
        {
            _currentString = _targetString[..length];
            _text.Value = _currentString;
            _typeWriterSound.Play();
            yield return new WaitSeconds(_typeWriterSpeed);
        }

        _finishedTypeWriter = true;
    }
}
