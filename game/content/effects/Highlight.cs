namespace PillDuel.Content;

/// <summary>What a prop has to tell the player.</summary>
internal enum Cue
{
    None,

    /// <summary>It breathes faintly, and lifts and glows under the pointer.</summary>
    Pressable,

    /// <summary>It has been taken up, and hovers and pulses until it has a target.</summary>
    Waiting,
}

/// <summary>Shows a prop's cue. It sits on the object with the collider, and moves only the model.</summary>
internal sealed class Highlight : Script
{
    private const float EaseSeconds = 0.14f;
    private const float BreathSeconds = 2.4f;
    private const float PulseSeconds = 1.2f;
    private const float PointedLift = 0.012f;
    private const float WaitingLift = 0.016f;
    private const float WaitingBob = 0.006f;

    private const float WobbleSeconds = 0.35f;

    private static readonly Colour _glow = Colour.FromHex(0xA08A5C);
    private static readonly (float Low, float High) _breathGlow = (0.15f, 0.4f);
    private static readonly (float Low, float High) _waitingGlow = (0.35f, 0.95f);
    private static readonly Vector3 _wobble = new(0, 0, 4);

    [Serialised]
    private Transform _model = null!;

    [Serialised]
    private Renderer[] _renderers = [];

    [Serialised]
    private Func<Cue> _cue = () => Cue.None;

    private bool _isUnderPointer;
    private float _pointed;
    private float _pressable;
    private float _waiting;

    /// <summary>Adds a highlight for what the model shows so far, and returns the sequences that greet the pointer.</summary>
    public static (FeedbackPlayer Enter, FeedbackPlayer Exit) AddTo(SceneObject prop, SceneObject model, Func<Cue> cue)
    {
        prop.Add(
            new Highlight
            {
                _model = model.Transform,
                _renderers = model.GetComponentsInChildren<Renderer>(),
                _cue = cue,
            }
        );
        return (
            prop.Feedback(
                "Enter",
                FeedbackStep.At(0, () => Sounds.Hover.Play()),
                model.Transform.Shake(0, WobbleSeconds, _wobble, swings: 2)
            ),
            prop.Feedback("Exit", model.Transform.Shake(0, WobbleSeconds, _wobble / 3, swings: 1))
        );
    }

    /// <summary>A copy starts with the pose and the glow that its original had at that moment.</summary>
    protected override void OnWake()
    {
        Posture.Neutral.ApplyTo(_model);
        Show();
    }

    // The rules greet the pointer only while they take presses, so it is followed here at all times.
    protected override void OnPointerEnter() => _isUnderPointer = true;

    protected override void OnPointerExit() => _isUnderPointer = false;

    protected override void OnUpdate()
    {
        var cue = _cue();
        if (cue == Cue.None && _pointed + _pressable + _waiting == 0)
        {
            return;
        }

        Ease(ref _pointed, cue == Cue.Pressable && _isUnderPointer);
        Ease(ref _pressable, cue == Cue.Pressable);
        Ease(ref _waiting, cue == Cue.Waiting);
        Show();
    }

    private static void Ease(ref float level, bool isOn) =>
        level = Scalar.MoveTowards(level, isOn ? 1 : 0, Clock.DeltaTime / EaseSeconds);

    /// <summary>From 0 to 1, in step on all props, so that no pill stands out.</summary>
    private static float Wave(float period) => 0.5f + 0.5f * float.SinPi(2 * Clock.Time / period);

    private void Show()
    {
        var pointed = Scalar.SmoothStep(0, 1, _pointed);
        var waiting = Scalar.SmoothStep(0, 1, _waiting);
        var pulse = Wave(PulseSeconds);
        var lift = pointed * PointedLift + waiting * (WaitingLift + WaitingBob * pulse);
        _model.LocalPosition = _model.Parent!.InverseTransformDirection(Vector3.Up * lift);

        var breathing = _pressable * Scalar.Lerp(_breathGlow.Low, _breathGlow.High, Wave(BreathSeconds));
        var glow = MathF.Max(pointed, breathing + waiting * Scalar.Lerp(_waitingGlow.Low, _waitingGlow.High, pulse));
        foreach (var renderer in _renderers)
        {
            renderer.Glow = Colour.Lerp(Colour.Black, _glow, glow);
        }
    }
}
