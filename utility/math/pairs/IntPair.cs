namespace Ketterlin;

/// <summary>Two integers, also known as start and finish.</summary>
[Serializable]
public struct IntPair
{
    public int First;
    public int Second;

    public int Start
    {
        readonly get => First;
        set => First = value;
    }

    public int Finish
    {
        readonly get => Second;
        set => Second = value;
    }
}
