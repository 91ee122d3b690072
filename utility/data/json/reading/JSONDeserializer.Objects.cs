using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ketterlin;

public partial class JSONDeserializer
{
    private object GetReferenceTypeObject(Type type, JSONValue jsonValue)
    {
        if (jsonValue is JSONIntValue reference)
        {
            return _deserializedReferenceTypeObjects.GetValueOrDefault(reference.IntValue)
                ?? throw new JSONSerializationException(
                    $"JSON Dserialization error: Found object reference of type {type.Name} with ID {Describe(reference)}. But no corresponding deserialized object exists."
                );
        }

        if (jsonValue is not JSONObject jsonObject)
        {
            throw new JSONSerializationException(
                $"Cannot deserialize to type: {type.Name}. JSON value ({Describe(jsonValue)}) is not a JSON object."
            );
        }

        return jsonObject.FindRawObject(JSONKeys.ID) is int id
            ? _deserializedReferenceTypeObjects.GetValueOrDefault(id)
                ?? (_deserializedReferenceTypeObjects[id] = InstantiateObject(type, jsonObject))
            : InstantiateObject(type, jsonObject);
    }

    /// <summary>No constructor runs, so a field that the text lacks is zero whatever its initialiser says.</summary>
    private object InstantiateObject(Type type, JSONObject jsonObject)
    {
        if (jsonObject.FindRawObject(JSONKeys.Type) is string name)
        {
            type = JSONTypeNames.FindAdmitted(type, name);
        }

        if (JSONShapes.IsOpaque(type))
        {
            throw new JSONSerializationException($"Cannot deserialize a delegate or a pointer: {type.Name}");
        }

        var instance = RuntimeHelpers.GetUninitializedObject(type);
        ReadMembers(type, instance, jsonObject.Fields);
        return instance;
    }

    /// <param name="owner">Null for static members.</param>
    private void ReadMembers(Type type, object? owner, IEnumerable<JSONField> entries)
    {
        var flags = owner is null ? JSONShapes.StaticMembers : JSONShapes.InstanceMembers;
        List<FieldInfo> fields = [.. JSONShapes.FieldsOf(type, flags)];
        foreach (var entry in entries)
        {
            if (fields.Find(candidate => candidate.Name == entry.Name) is { } field)
            {
                // A base class may have a field of the same name, which is written next: let that one be found then.
                fields.Remove(field);
                fields.Add(field);
                ReadField(field, owner, entry);
            }
            else if (JSONShapes.PropertyOf(type, PropertyNameFor(owner, entry.Name), flags) is { } property)
            {
                ReadProperty(property, owner, entry);
            }
        }
    }

    private void ReadField(FieldInfo field, object? owner, JSONField entry) =>
        ReadAndStore(
            () => GetObject(field.FieldType, entry, owner, field),
            value =>
            {
                // Only a component has values from before the read, which a null has to clear.
                var canBeNull = !field.FieldType.IsValueType || Nullable.GetUnderlyingType(field.FieldType) is not null;
                var isFixed = field.IsLiteral || field is { IsStatic: true, IsInitOnly: true };
                if (!isFixed && (value is not null || (owner is Component && canBeNull)))
                {
                    field.SetValue(owner, value);
                }
            }
        );

    private void ReadProperty(PropertyInfo property, object? owner, JSONField entry)
    {
        if (
            owner is not null
            && IsResolvableEngineObjectType(property.PropertyType)
            && entry.JSONValue is JSONIntValue id
        )
        {
            Defer(new EngineObjectPropertyReference(id.IntValue, property, owner));
            return;
        }

        ReadAndStore(
            () => GetObject(property.PropertyType, entry, owner, null),
            value =>
            {
                if (value is not null)
                {
                    property.SetValue(owner, value);
                }
            }
        );
    }

    /// <summary>
    /// Storing a struct copies it. One with references still to be resolved is therefore stored again after them.
    /// </summary>
    private void ReadAndStore(Func<object?> read, Action<object?> store)
    {
        var pendingBefore = _unresolvedEngineObjectReferences.Count;
        var value = read();
        store(value);
        if (value is ValueType && _unresolvedEngineObjectReferences.Count > pendingBefore)
        {
            Defer(new ResolvedStructCopy(value, store));
        }
    }

    private void Defer(EngineObjectReference reference) => _unresolvedEngineObjectReferences.Enqueue(reference);
}
