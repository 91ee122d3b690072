namespace Ketterlin;

public enum PickerSortMode
{
    Name,
    Path,
    Recent,
    RootFolder,
    LeafFolder,
    Hierarchy,
}

/// <summary>Draws a reference field with a picker that can be searched.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SearchPickerAttribute(PickerSortMode defaultSortMode = PickerSortMode.Name) : Attribute
{
    private readonly PickerSortMode _defaultSortMode = defaultSortMode;

    public PickerSortMode DefaultSortMode => _defaultSortMode;
}

/// <summary>A picker that offers only the templates in certain folders.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplatesOnlyAttribute(
    PickerSortMode defaultSortMode = PickerSortMode.LeafFolder,
    params string[] folderNames
) : SearchPickerAttribute(defaultSortMode)
{
    private readonly string[] _folderNames = folderNames;

    public TemplatesOnlyAttribute(params string[] folderNames)
        : this(PickerSortMode.Name, folderNames) { }

    public IReadOnlyList<string> FolderNames => _folderNames;
}

/// <summary>A picker that offers only objects in scenes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneObjectsOnlyAttribute(PickerSortMode defaultSortMode = PickerSortMode.Hierarchy)
    : SearchPickerAttribute(defaultSortMode);
