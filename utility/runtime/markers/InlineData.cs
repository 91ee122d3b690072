namespace Ketterlin;

/// <summary>Base of data that the inspector draws on one line.</summary>
[Serializable]
public abstract class InlineDataType;

/// <summary>Lays out one field of an <see cref="InlineDataType"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InlineDataFieldAttribute(string? label, float width) : Attribute
{
    private const float NoWidth = -1;

    public string? Label = label;

    /// <summary>-1 leaves the width to the inspector.</summary>
    public float Width = width;

    public InlineDataFieldAttribute(float width)
        : this(null, width) { }

    public InlineDataFieldAttribute(string label)
        : this(label, NoWidth) { }
}
