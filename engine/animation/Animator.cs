namespace Engine;

/// <summary>
/// Poses the transforms below it as its controller says, in game time. It owns the local pose of every transform
/// that one of its clips moves; what the playing clips leave alone stays as the animator first found it.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<int, double> _values = [];
    private Playback? _playback;

    [field: Serialised]
    public AnimatorController? Controller { get; init; }

    public IReadOnlyList<AnimatorParameter> Parameters => Controller?.Parameters ?? [];

    private Playback Playing =>
        _playback ??= new Playback(
            this,
            Controller ?? throw new InvalidOperationException($"The animator has no controller: {SceneObject.Path}")
        );

    /// <summary>The hash by which states and parameters are known, the same in every process.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
        {
            hash = (hash ^ character) * 16777619;
        }

        return (int)hash;
    }

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;

    public int GetInt(string name) => (int)Get(name, AnimatorParameterType.Int);

    public float GetFloat(string name) => (float)Get(name, AnimatorParameterType.Float);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public void SetInt(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);

    /// <summary>Jumps to a state, without blending. Called by an event or state behaviour of that layer, it does so in the next frame.</summary>
    public void Play(string stateName, int layer = 0, float normalisedTime = 0) =>
        LayerAt(layer).Play(stateName, normalisedTime);

    /// <summary>The state that a layer is in or, during a transition, is leaving; no state when there is no such layer.</summary>
    public PlayingState GetCurrentState(int layer = 0) => FindLayer(layer)?.Current ?? default;

    /// <summary>The state that a layer is blending to; no state outside a transition.</summary>
    public PlayingState GetNextState(int layer = 0) => FindLayer(layer)?.Next ?? default;

    public bool IsInTransition(int layer = 0) => GetNextState(layer).State is not null;

    /// <summary>From 0 to 1; 0 outside a transition.</summary>
    public float GetTransitionTime(int layer = 0) => FindLayer(layer)?.TransitionProgress ?? 0;

    protected override void OnAnimate()
    {
        if (Controller is not null)
        {
            Playing.Advance(Clock.DeltaTime);
        }
    }

    internal bool TakeTrigger(string name) => _values.Remove(KeyOf(name, AnimatorParameterType.Trigger));

    private LayerPlayer? FindLayer(int layer) => Controller is null ? null : Playing.Layers.ElementAtOrDefault(layer);

    private LayerPlayer LayerAt(int layer) =>
        layer >= 0 && layer < Playing.Layers.Length
            ? Playing.Layers[layer]
            : throw new ArgumentOutOfRangeException(
                nameof(layer),
                $"The animator on {SceneObject.Path} has no layer: {layer}"
            );

    private double Get(string name, AnimatorParameterType type) => _values.GetValueOrDefault(KeyOf(name, type));

    private void Set(string name, AnimatorParameterType type, double value) => _values[KeyOf(name, type)] = value;

    private int KeyOf(string name, AnimatorParameterType type)
    {
        var parameters = Parameters;
        for (var index = 0; index < parameters.Count; index++)
        {
            if (parameters[index].Type == type && parameters[index].Name == name)
            {
                return parameters[index].NameHash;
            }
        }

        throw new ArgumentException(
            $"The animator on {SceneObject.Path} has no {type} parameter: {name}",
            nameof(name)
        );
    }

    private sealed class Playback
    {
        private readonly Rig _rig;
        private readonly LocalPose[] _pose;

        public Playback(Animator animator, AnimatorController controller)
        {
            _rig = new Rig(animator.Transform, controller.Clips);
            _pose = new LocalPose[_rig.RestPose.Length];
            Layers = [.. controller.Layers.Select(layer => new LayerPlayer(animator, layer, _rig))];
        }

        public LayerPlayer[] Layers { get; }

        public void Advance(float seconds)
        {
            _rig.RestPose.CopyTo(_pose, 0);
            foreach (var layer in Layers)
            {
                layer.Advance(seconds);
                layer.Sample(_pose);
            }

            _rig.Apply(_pose);
        }
    }
}
