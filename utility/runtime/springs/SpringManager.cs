using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>
/// Drives properties of transforms with springs, every frame until the transform is destroyed. The caller steers through
/// the returned spring's target, or nudges it.
/// </summary>
public static partial class SpringManager
{
    private static readonly List<TransformSpring> _transformSprings = [];

    /// <summary>Rotations are sprung as three separate Euler angles, so 350° to 10° goes the long way round.</summary>
    public enum TransformSpringMode
    {
        Position,
        LocalPosition,
        Rotation,
        LocalRotation,
        LocalScale,
    }

    /// <summary>Keeps the spring's velocity. A spring that is added twice advances twice a frame.</summary>
    public static Spring3 AddTransformSpring(
        Transform transform,
        Spring3 spring,
        Vector3 startValue,
        Vector3 targetValue,
        TransformSpringMode mode
    )
    {
        spring.CurrentValue = startValue;
        spring.TargetValue = targetValue;
        _transformSprings.Add(new TransformSpring(spring, transform, mode));
        return spring;
    }

    [StartUp(StartUpStage.Earliest)]
    public static void Initialize()
    {
        Runtime.UpdateCallback -= Update;
        Runtime.UpdateCallback += Update;
    }

    /// <summary>A second call in the same frame writes the values again without advancing them.</summary>
    public static void Update()
    {
        _transformSprings.RemoveAll(entry => !entry.Transform.IsAlive);
        foreach (var entry in _transformSprings)
        {
            if (entry.Transform.SceneObject.IsActiveInHierarchy)
            {
                entry.AdvanceOncePerFrame();
                entry.Apply();
            }
        }
    }

    private sealed class TransformSpring(Spring3 spring, Transform transform, TransformSpringMode mode)
    {
        private const float Never = -1000;

        public Spring3 Spring { get; } = spring;

        public Transform Transform { get; } = transform;

        public TransformSpringMode Mode { get; } = mode;

        public float LastUpdateFrame { get; private set; } = Never;

        public void AdvanceOncePerFrame()
        {
            if (LastUpdateFrame < Clock.FrameCount)
            {
                Spring.Update();
                LastUpdateFrame = Clock.FrameCount;
            }
        }

        [SuppressMessage("Usage", "CA2208", Justification = "The mode was an argument when the spring was added.")]
        public void Apply()
        {
            var value = Spring.CurrentValue;
            switch (Mode)
            {
                case TransformSpringMode.Position:
                    Transform.Position = value;
                    break;
                case TransformSpringMode.LocalPosition:
                    Transform.LocalPosition = value;
                    break;
                case TransformSpringMode.Rotation:
                    Transform.Rotation = Quaternion.FromEuler(value);
                    break;
                case TransformSpringMode.LocalRotation:
                    Transform.LocalRotation = Quaternion.FromEuler(value);
                    break;
                case TransformSpringMode.LocalScale:
                    Transform.LocalScale = value;
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(Mode));
            }
        }
    }
}
