namespace Ketterlin;

/// <summary>Two points in a plane, also known as start and finish.</summary>
[Serializable]
public struct Vector2Pair
{
    public Vector2 First;
    public Vector2 Second;

    public Vector2 Start
    {
        readonly get => First;
        set => First = value;
    }

    public Vector2 Finish
    {
        readonly get => Second;
        set => Second = value;
    }

    public readonly Vector2 Lerp(float t) => Vector2.Lerp(First, Second, t);
}
