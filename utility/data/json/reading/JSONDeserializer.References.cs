using System.Collections;
using System.Reflection;

namespace Ketterlin;

public partial class JSONDeserializer
{
    /// <summary>A place that waits for the end of the session, when every engine object has been loaded.</summary>
    public abstract class EngineObjectReference
    {
        /// <summary>A failure is logged. Its usual cause is an ID that nothing loaded in the session carried.</summary>
        public abstract void Resolve(Dictionary<int, EngineObject> engineObjectsByID);

        private protected static void Attempt(Action resolve, FormattableString failure)
        {
            try
            {
                resolve();
            }
            catch when (JSONFailure.Log($"Couldn't resolve engine object {failure}"))
            {
                throw;
            }
        }
    }

    public sealed class EngineObjectFieldReference(int id, FieldInfo field, object owner) : EngineObjectReference
    {
        private readonly int _id = id;
        private readonly FieldInfo _field = field;
        private readonly object _object = owner;

        public override void Resolve(Dictionary<int, EngineObject> engineObjectsByID) =>
            Attempt(
                () => _field.SetValue(_object, engineObjectsByID[_id]),
                $"field reference\n\nField name: {_field.Name}\n\nObject: {_object} \n\nID: {_id}"
            );
    }

    /// <param name="indices">The flat index of each ID, or null if the IDs fill the array in order.</param>
    public sealed class EngineObjectArrayReference(Array array, List<int> ids, List<int>? indices)
        : EngineObjectReference
    {
        private readonly Array _array = array;
        private readonly List<int> _ids = ids;
        private readonly List<int>? _indices = indices;

        public EngineObjectArrayReference(Array array, List<int> ids)
            : this(array, ids, null) { }

        public override void Resolve(Dictionary<int, EngineObject> engineObjectsByID)
        {
            foreach (var (i, id) in _ids.Index())
            {
                var index = _indices?[i] ?? i;
                Attempt(
                    () => _array.SetValue(engineObjectsByID[id], JSONShapes.IndicesOf(_array, index)),
                    $"array reference\n\nIndex: {index}\n\nArray: {_array} \n\nID: {id}"
                );
            }
        }
    }

    /// <param name="ids">Null stands for a null element.</param>
    /// <param name="positions">Where each element goes in a list that already has its size, or null to append.</param>
    public sealed class EngineObjectListReference(IList list, List<int?> ids, List<int>? positions = null)
        : EngineObjectReference
    {
        private readonly IList _list = list;
        private readonly List<int?> _ids = ids;
        private readonly List<int>? _positions = positions;

        public override void Resolve(Dictionary<int, EngineObject> engineObjectsByID)
        {
            foreach (var (i, id) in _ids.Index())
            {
                Attempt(
                    () => Place(i, id is null ? null : engineObjectsByID[id.Value]),
                    $"list reference\n\nIndex: {i}\n\nList: {_list} \n\nID: {id}"
                );
            }
        }

        private void Place(int entry, EngineObject? element)
        {
            if (_positions is null)
            {
                _list.Add(element);
            }
            else
            {
                _list[_positions[entry]] = element;
            }
        }
    }

    /// <summary>The keys or values that are engine objects are given as their IDs.</summary>
    public sealed class EngineObjectDictionaryReference(
        IDictionary dictionary,
        List<object?> keys,
        List<object?> values,
        bool keysAreEngineObjects,
        bool valuesAreEngineObjects
    ) : EngineObjectReference
    {
        private readonly IDictionary _dictionary = dictionary;
        private readonly List<object?> _keys = keys;
        private readonly List<object?> _values = values;
        private readonly bool _keysAreEngineObjects = keysAreEngineObjects;
        private readonly bool _valuesAreEngineObjects = valuesAreEngineObjects;

        public override void Resolve(Dictionary<int, EngineObject> engineObjectsByID)
        {
            foreach (var (i, (key, value)) in _keys.Zip(_values).Index())
            {
                Attempt(
                    () => _dictionary.Add(Find(key, _keysAreEngineObjects)!, Find(value, _valuesAreEngineObjects)),
                    $"dictionary reference\n\nIndex: {i}\n\nDictionary: {_dictionary} \n\nKey: {key} \n\nValue: {value}"
                );
            }

            object? Find(object? entry, bool isID) => isID && entry is int id ? engineObjectsByID[id] : entry;
        }
    }

    private sealed class EngineObjectPropertyReference(int id, PropertyInfo property, object owner)
        : EngineObjectReference
    {
        public override void Resolve(Dictionary<int, EngineObject> engineObjectsByID) =>
            Attempt(
                () => property.SetValue(owner, engineObjectsByID[id]),
                $"property reference\n\nProperty name: {property.Name}\n\nObject: {owner} \n\nID: {id}"
            );
    }

    /// <summary>Copies a boxed struct to its place, once the references queued before this one have filled it in.</summary>
    private sealed class ResolvedStructCopy(object box, Action<object?> store) : EngineObjectReference
    {
        public override void Resolve(Dictionary<int, EngineObject> engineObjectsByID) => store(box);
    }
}
