/*
 * Copies a scene object with its children and components, all within the constructor; CopyOf then
 * gives the counterpart of an original. CreateCounterparts first makes blank objects and
 * components and notes each pair in _copies. CopyFields then fills the components, with CopyValue
 * deciding for each value whether to redirect, copy or share it. Link finally rebuilds the parent
 * relations. Because _copies also takes in lists, arrays and plain objects on the way, shared
 * references stay shared and cycles end.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Lets a value prepare its serialised fields before they are copied, and rebuild the rest afterwards.</summary>
public interface ISerialisationListener
{
    /// <summary>
    /// Called on the original, before its fields are read; the other method is called on the copy,
    /// once they are set.
    /// </summary>
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>
/// Copies a hierarchy into no scene. What a field holds is copied too when it is an array, a list, a value type, a
/// <see cref="SerializableAttribute">serialisable</see> class of ours, or a delegate with the variables it captured.
/// Anything else is shared.
/// </summary>
internal sealed class HierarchyCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> _fieldsByType = [];

    /// <summary>
    /// Keyed by identity, for two distinct objects that count as equal must still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public HierarchyCopier(SceneObject root)
    {
        if (root.IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot copy a destroyed object: {root.Path}");
        }

        // Every counterpart must exist before any field is copied, for a field may point anywhere in the hierarchy.
        var copy = CreateCounterparts(root);
        foreach (var component in _originals)
        {
            CopyFields(component, _copies[component]);
        }

        Link(root, copy);
    }

    /// <summary>
    /// Throws when the original is not part of the copied hierarchy.
    /// </summary>
    public T CopyOf<T>(T original)
        where T : EngineObject => (T)_copies[original];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// Runs the parameterless constructor, which may be private but must exist. Fields that are not
    /// serialised therefore keep their initial values instead of the original's state.
    /// </summary>
    private static T Blank<T>(T original)
        where T : notnull => (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    /// <summary>
    /// The first test lets in closures, which hold a lambda's captured variables. The attribute is
    /// looked for on each level because it is not inherited.
    /// </summary>
    private static bool IsOwnedByItsHolder(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (
            type.Assembly != typeof(object).Assembly
            && ScriptTypes(type).Any(level => level.IsDefined(typeof(SerializableAttribute)))
        );

    /// <summary>The type and its bases, as far as they are not the framework's.</summary>
    private static IEnumerable<Type> ScriptTypes(Type type)
    {
        // Stops at the first type in a System namespace, so a tuple yields nothing at all;
        // FindFields prepends the type itself for such cases.
        for (
            var level = type;
            level is not null && level.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;
            level = level.BaseType
        )
        {
            yield return level;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!_fieldsByType.TryGetValue(type, out var fields))
        {
            _fieldsByType[type] = fields = FindFields(type);
        }

        return fields;
    }

    /// <summary>A component starts blank and needs its design data; all else starts as a shallow copy and needs its references.</summary>
    private static FieldInfo[] FindFields(Type type) =>
        type.IsAssignableTo(typeof(Component))
            ? [.. ScriptTypes(type).SelectMany(level => level.GetFields(OwnFields)).Where(IsSerialised)]
            :
            [
                .. ScriptTypes(type)
                    .Prepend(type)
                    .Distinct()
                    .SelectMany(level => level.GetFields(OwnFields))
                    .Where(field => !field.FieldType.IsPrimitive),
            ];

    /// <summary>
    /// The attribute on an auto-property's backing field counts too, which is how private storage
    /// gets copied.
    /// </summary>
    private static bool IsSerialised(FieldInfo field) => field.IsPublic || field.IsDefined(typeof(SerialisedAttribute));

    private SceneObject CreateCounterparts(SceneObject original)
    {
        var copy = SceneObject.CreateOutsideScenes(original.Name, Blank(original.Transform));
        (copy.Tag, copy.Layer, copy.HideFlags) = (original.Tag, original.Layer, original.HideFlags);
        copy.SetActive(original.IsActiveItself);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The transform came with the new object, so it is only paired, not added.
            _copies[component] = component is Transform ? copy.Transform : copy.Add(Blank(component));
            _originals.Add(component);
        }

        foreach (var child in original.Transform.Children)
        {
            CreateCounterparts(child.SceneObject);
        }

        return copy;
    }

    private void Link(SceneObject original, SceneObject copy)
    {
        foreach (var child in original.Transform.Children)
        {
            var childCopy = CopyOf(child);
            // Keeps the local pose, so that the child is not shifted to hold its place in the
            // world.
            childCopy.SetParent(copy.Transform, keepWorldPose: false);
            Link(child.SceneObject, childCopy.SceneObject);
        }
    }

    /// <summary>
    /// Both are passed as objects so that a boxed struct is changed in place; the box that is
    /// returned carries the new fields.
    /// </summary>
    private object CopyFields(object original, object copy)
    {
        (original as ISerialisationListener)?.OnBeforeSerialize();
        foreach (var field in FieldsOf(original.GetType()))
        {
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        }

        (copy as ISerialisationListener)?.OnAfterDeserialize();
        return copy;
    }

    /// <summary>
    /// The order of the cases matters. The lookup comes before the engine objects, so a reference
    /// into the hierarchy leads to its counterpart, while one to an outside object, such as a
    /// shared material, stays. A serialisable object is entered in _copies before its fields are
    /// followed, so one that refers back to itself finds its copy instead of recursing for ever.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null or string or Enum => value,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            EngineObject => value,
            ValueType => value.GetType().IsPrimitive ? value : CopyFields(value, ShallowCopy(value)),
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
            Array array => CopyElements(array, (Array)array.Clone()),
            IList list when IsList(list.GetType()) => CopyElements(
                list,
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            _ when IsOwnedByItsHolder(value.GetType()) => CopyFields(value, _copies[value] = ShallowCopy(value)),
            _ => value,
        };

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private IList CopyElements(IList original, IList copy)
    {
        // Entered before the elements are copied, for an element may lead back to this list.
        _copies[original] = copy;
        // An array of several dimensions cannot be indexed through IList with one number, so it
        // keeps the elements that Clone gave it.
        if (original is not Array { Rank: > 1 })
        {
            for (var index = 0; index < copy.Count; index++)
            {
                copy[index] = CopyValue(original[index]);
            }
        }

        return copy;
    }

    /// <summary>
    /// A handler bound to a copied object is bound anew to the copy, so a copied button calls its
    /// own script and not the original's. Static handlers have no target and stay as they are, as
    /// do those whose target is shared.
    /// </summary>
    private Delegate Retarget(Delegate handler) =>
        CopyValue(handler.Target) is { } target && target != handler.Target
            ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
            : handler;
}
