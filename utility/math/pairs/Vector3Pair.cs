namespace Ketterlin;

/// <summary>Two points in space, also known as start and finish.</summary>
[Serializable]
public struct Vector3Pair
{
    public Vector3 First;
    public Vector3 Second;

    public Vector3 Start
    {
        readonly get => First;
        set => First = value;
    }

    public Vector3 Finish
    {
        readonly get => Second;
        set => Second = value;
    }

    public readonly Vector3 Lerp(float t) => Vector3.Lerp(First, Second, t);
}
