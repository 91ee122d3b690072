/*
 * Writes objects as JSON objects by reflecting over the fields that a policy admits. GetObjectJSON
 * picks the form, GetReferenceTypeJSON adds identity for classes, and GetJSONFieldsViaReflection
 * calls GetFieldJSON for each admitted field, which leads back here for nested objects. Two
 * records are shared along the way: _referenceObjectIDs holds the finished objects, so that a
 * later meeting writes just a number, and _objectsBeingWritten holds those still open, so that a
 * cycle is noticed.
 */
using System.Collections;
using System.Reflection;

namespace Ketterlin;

public partial class JSONSerializer
{
    /// <summary>
    /// Compares by reference, so two distinct objects that are equal by value are not mistaken for
    /// a cycle.
    /// </summary>
    private readonly HashSet<object> _objectsBeingWritten = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// An attribute on a base class does not count: a derived class without its own gets the
    /// fallback.
    /// </summary>
    private static JSONPolicy PolicyOf(Type type, JSONPolicy fallback) =>
        type.GetAttribute<JSONPolicyAttribute>(inherit: false)?.Policy ?? fallback;

    /// <summary>
    /// Constants are left out under every policy. NonJSONFieldAttribute is consulted under
    /// AllFields alone, and NoFields and NonSerialized end in the last arm.
    /// </summary>
    private static bool Admits(JSONPolicy policy, FieldInfo field) =>
        !field.IsLiteral
        && policy switch
        {
            JSONPolicy.AllFields => !field.HasAttribute<NonJSONFieldAttribute>(),
            JSONPolicy.MarkedFieldsOnly => field.HasAttribute<JSONFieldAttribute>(),
            JSONPolicy.PublicAndSerializedFieldsOnly => field.IsPublic || field.HasAttribute<SerialisedAttribute>(),
            _ => false,
        };

    /// <summary>
    /// The order of the arms matters. NonSerialized wins even over an object that can write itself,
    /// and such an object is asked before the check for delegates and pointers. A struct skips the
    /// ID and the cycle check because it is boxed anew for each field it is read from and so has no
    /// lasting identity.
    /// </summary>
    private JSONValue? GetObjectJSON(Type type, object obj, JSONPolicy policy) =>
        obj switch
        {
            _ when policy is JSONPolicy.NonSerialized => null,
            ICustomJSONSerializable custom => custom.Serialize(this),
            _ when JSONShapes.IsOpaque(type) || JSONShapes.IsOpaque(obj.GetType()) =>
                throw new JSONSerializationException($"Cannot serialize a delegate or a pointer: {type.Name}"),
            ValueType => new JSONObject([.. GetJSONFieldsViaReflection(type, obj, policy)]),
            _ => GetReferenceTypeJSON(type, obj, policy),
        };

    private JSONValue GetReferenceTypeJSON(Type type, object obj, JSONPolicy policy)
    {
        // The reader knows an ID only once the object is complete, so it could not follow a reference back.
        if (!_objectsBeingWritten.Add(obj))
        {
            throw new JSONSerializationException(
                $"Cannot serialize a cycle of references through: {obj.GetType().Name}"
            );
        }

        try
        {
            // Met again after it was completed, the object is written as its number alone.
            if (_referenceObjectIDs.TryGetValue(obj, out var knownID))
            {
                return new JSONIntValue(knownID);
            }

            // Taken before the fields are written, so inner objects get later numbers: if this one
            // takes 5, the next to be numbered inside it takes 6.
            var id = _nextReferenceObjectID++;
            List<JSONField> fields = _config.SerializeObjectReferences ? [new(JSONKeys.ID, id)] : [];
            if (policy is not JSONPolicy.NoFields)
            {
                fields.AddRange(GetJSONFieldsViaReflection(type, obj, policy));
            }
            else if (obj.GetType() != type)
            {
                // GetJSONFieldsViaReflection would have added the type, but it is not called under
                // NoFields.
                fields.Add(GetTypeField(obj));
            }

            // Recorded only once the fields are done. If one of them throws, the object stays
            // unknown and a later attempt writes it in full.
            _referenceObjectIDs[obj] = id;
            return new JSONObject([.. fields]);
        }
        finally
        {
            // Also runs on failure and on the early return. Two sibling fields may therefore hold
            // the same object: the first writes it in full, the second its number.
            _objectsBeingWritten.Remove(obj);
        }
    }

    private static JSONField GetTypeField(object obj) => new(JSONKeys.Type, obj.GetType().FullName);

    /// <param name="obj">Null for the type's static fields.</param>
    private List<JSONField> GetJSONFieldsViaReflection(Type type, object? obj, JSONPolicy policy)
    {
        Trace(LogLevel.AllValues, $"Get Fields via Reflection: {obj}");
        // Compares with the declared type before the next line replaces it. A field declared as a
        // base class thus gets a type entry, and the fields are then looked up on the actual
        // class.
        List<JSONField> fields = obj is not null && obj.GetType() != type ? [GetTypeField(obj)] : [];
        type = obj?.GetType() ?? type;
        foreach (
            var field in JSONShapes.FieldsOf(type, obj is null ? JSONShapes.StaticMembers : JSONShapes.InstanceMembers)
        )
        {
            if (Admits(policy, field))
            {
                fields.Add(new JSONField(field.Name, GetFieldJSON(field, obj, type)));
            }
        }

        return fields;
    }

    private JSONValue? GetFieldJSON(FieldInfo field, object? parent, Type parentType)
    {
        Trace(LogLevel.AllValues, $"Field: {field.Name}({field.DeclaringType!.Name})");
        var (type, value) = (field.FieldType, field.GetValue(parent));
        var marker = field.GetAttribute<JSONFieldAttribute>();
        var mode = marker?.Mode ?? JSONFieldMode.Default;
        try
        {
            // Comes before the null check, so that a converter can decide how a null is written.
            if (marker?.CustomSerializerType is { } serializerType)
            {
                return SerializeWithCustomSerializer(serializerType, type, value, mode);
            }

            return value is null ? null : GetValueJSON(type, value, type, mode is JSONFieldMode.SparseArray);
        }
        catch
            when (JSONFailure.Log(
                    $"Couldn't serialize field.\n\nField Name: {field.Name}\nType: {type.Name}\nValue: {value}\nParent Object: {parent}\nParent Type: {parentType.Name}\n\n"
                )
            )
        {
            throw;
        }
    }

    private JSONValue? SerializeWithCustomSerializer(
        Type serializerType,
        Type fieldType,
        object? obj,
        JSONFieldMode mode
    )
    {
        var converter = CustomJSONSerializer.Get(serializerType, _customSerializers);
        var sparseMode = mode is JSONFieldMode.SparseArray;
        // The converter is applied to what a collection holds, not to the collection: for a list
        // of three it is called three times, and for a dictionary once per value. A null list or
        // dictionary is written as null without it, while other nulls reach it in the last arm.
        // Arrays must come before the IEnumerable arm, which they would also match, to keep their
        // rank. Sparse mode has no effect on dictionaries or single values.
        return obj switch
        {
            null when JSONShapes.IsList(fieldType) || JSONShapes.IsDictionary(fieldType) => null,
            Array array => GetArrayJSON(array, JSONShapes.ElementTypeOf(fieldType), converter, sparseMode),
            IEnumerable list when JSONShapes.IsList(fieldType) => GetListJSON(
                list,
                JSONShapes.ElementTypeOf(fieldType),
                converter,
                sparseMode
            ),
            not null when JSONShapes.IsDictionary(fieldType) => GetDictionaryJSON((IDictionary)obj, converter),
            _ => converter.Serialize(this, fieldType, obj),
        };
    }
}
