namespace Ketterlin;

/// <summary>Draws a range as a slider with two handles.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float min, float max) : Attribute
{
    private readonly float _min = min;
    private readonly float _max = max;

    public float Min => _min;

    public float Max => _max;
}

/// <summary>Leaves a serialised field out of the inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideFieldAttribute : Attribute;

/// <summary>Draws a field read-only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotEditableAttribute(bool onlyShowInPlayMode = false) : Attribute
{
    private readonly bool _onlyShowInPlayMode = onlyShowInPlayMode;

    public bool OnlyShowInPlayMode => _onlyShowInPlayMode;
}

/// <summary>Draws a field as a drop-down that can be searched.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SearchableDropdownAttribute : Attribute;

/// <summary>Shows a picture of the asset that a field refers to, at a size in pixels.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowAssetPreviewAttribute(int width = 64, int height = 64) : Attribute
{
    private readonly int _width = width;
    private readonly int _height = height;

    public int Width => _width;

    public int Height => _height;
}

/// <summary>Lists a field among the editor's preferences.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditorPreferenceAttribute(string category) : Attribute
{
    private readonly string _category = category;

    public string Category => _category;
}
