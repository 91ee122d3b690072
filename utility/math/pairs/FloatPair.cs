/*
 * Stores each number once, so writing Start or Finish also changes First or Second; Lerp runs from
 * First towards Second.
 */
namespace Ketterlin;

/// <summary>Two numbers, also known as start and finish.</summary>
[Serializable]
public struct FloatPair
{
    public float First;
    public float Second;

    public float Start
    {
        readonly get => First;
        set => First = value;
    }

    public float Finish
    {
        readonly get => Second;
        set => Second = value;
    }

    public readonly float Lerp(float t) => Scalar.Lerp(First, Second, t);
}
