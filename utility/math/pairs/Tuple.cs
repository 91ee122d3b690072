/*
 * Provides mutable value tuples of two, three and four items, each item stored once and reachable
 * under two names. Writing X therefore changes First, and the same holds for the other pairs of
 * names. Inside this namespace the name Tuple with two to four type arguments means these structs,
 * not the classes in System.
 */
namespace Ketterlin;

/// <summary>Two values, known both by position and by axis.</summary>
public struct Tuple<T1, T2>(T1 first, T2 second)
{
    /// <summary>
    /// A default instance skips the constructor and leaves each item at its type's default, which
    /// is null for reference types.
    /// </summary>
    private T1 _first = first;
    private T2 _second = second;

    public T1 First
    {
        readonly get => _first;
        set => _first = value;
    }
    public T2 Second
    {
        readonly get => _second;
        set => _second = value;
    }

    /// <summary>
    /// Shares its field with First, so neither name can go out of step.
    /// </summary>
    public T1 X
    {
        readonly get => _first;
        set => _first = value;
    }
    public T2 Y
    {
        readonly get => _second;
        set => _second = value;
    }
}

/// <summary>Three values, known both by position and by axis.</summary>
public struct Tuple<T1, T2, T3>(T1 first, T2 second, T3 third)
{
    private T1 _first = first;
    private T2 _second = second;
    private T3 _third = third;

    public T1 First
    {
        readonly get => _first;
        set => _first = value;
    }
    public T2 Second
    {
        readonly get => _second;
        set => _second = value;
    }
    public T3 Third
    {
        readonly get => _third;
        set => _third = value;
    }

    /// <summary>
    /// The readonly getters let an instance held in a readonly field be read without a defensive
    /// copy.
    /// </summary>
    public T1 X
    {
        readonly get => _first;
        set => _first = value;
    }
    public T2 Y
    {
        readonly get => _second;
        set => _second = value;
    }
    public T3 Z
    {
        readonly get => _third;
        set => _third = value;
    }
}

/// <summary>Four values, known both by position and by axis.</summary>
public struct Tuple<T1, T2, T3, T4>(T1 first, T2 second, T3 third, T4 fourth)
{
    /// <summary>
    /// Assigning the tuple copies these fields, but items of reference types still point to the
    /// same objects.
    /// </summary>
    private T1 _first = first;
    private T2 _second = second;
    private T3 _third = third;
    private T4 _fourth = fourth;

    public T1 First
    {
        readonly get => _first;
        set => _first = value;
    }
    public T2 Second
    {
        readonly get => _second;
        set => _second = value;
    }
    public T3 Third
    {
        readonly get => _third;
        set => _third = value;
    }
    public T4 Fourth
    {
        readonly get => _fourth;
        set => _fourth = value;
    }

    public T1 X
    {
        readonly get => _first;
        set => _first = value;
    }
    public T2 Y
    {
        readonly get => _second;
        set => _second = value;
    }
    public T3 Z
    {
        readonly get => _third;
        set => _third = value;
    }
    /// <summary>
    /// The fourth item under its axis name, since W follows Z.
    /// </summary>
    public T4 W
    {
        readonly get => _fourth;
        set => _fourth = value;
    }
}
