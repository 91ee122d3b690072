/*
 * Ties a scene object, which may be null, to a number or a range of numbers. The number pairs are
 * structs, so assigning one copies it and later changes stay with that copy. The range pairs are
 * classes, so variables that refer to one instance see the same changes.
 */
namespace Ketterlin;

[Serializable]
public struct SceneObjectFloatPair(SceneObject? sceneObject, float number)
{
    [Serialised]
    private SceneObject? _sceneObject = sceneObject;

    [Serialised]
    private float _number = number;

    public SceneObject? SceneObject
    {
        readonly get => _sceneObject;
        set => _sceneObject = value;
    }

    public float Number
    {
        readonly get => _number;
        set => _number = value;
    }
}

[Serializable]
public struct SceneObjectIntPair(SceneObject? sceneObject, int number)
{
    [Serialised]
    private SceneObject? _sceneObject = sceneObject;

    [Serialised]
    private int _number = number;

    public SceneObject? SceneObject
    {
        readonly get => _sceneObject;
        set => _sceneObject = value;
    }

    public int Number
    {
        readonly get => _number;
        set => _number = value;
    }
}

/// <summary>
/// A new instance starts with no scene object and a default range.
/// </summary>
[Serializable]
public class SceneObjectFloatRangePair
{
    public SceneObject? SceneObject;
    public FloatRange Range;
}

[Serializable]
public class SceneObjectIntRangePair
{
    public SceneObject? SceneObject;
    public IntRange Range;
}
