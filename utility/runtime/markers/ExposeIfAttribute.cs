using System.Reflection;

namespace Ketterlin;

/// <summary>Shows a field only while another field or property of the same object has a certain value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class ExposeIfAttribute : Attribute
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly string _fieldName;
    private readonly object? _value;
    private readonly object?[]? _values;

    public ExposeIfAttribute(string fieldName)
        : this(fieldName, true) { }

    public ExposeIfAttribute(string fieldName, object? value)
    {
        _fieldName = fieldName;
        _value = value;
    }

    public ExposeIfAttribute(string fieldName, params object?[]? values)
    {
        _fieldName = fieldName;
        _values = values;
    }

    /// <summary>Whether the marked field is to be shown. It is when the named member does not exist.</summary>
    public virtual bool EvaluateCondition(object obj)
    {
        var type = obj.GetType();
        if (type.GetFieldIncludingParentTypes(_fieldName, AnyInstanceMember) is { } field)
        {
            return IsExpected(field.GetValue(obj));
        }

        return type.GetPropertyIncludingParentTypes(_fieldName, AnyInstanceMember) is not { } property
            || IsExpected(property.GetValue(obj));
    }

    private bool IsExpected(object? actual) =>
        _values?.Any(expected => Equals(actual, expected)) ?? Equals(actual, _value);
}

/// <summary>Shows a field exactly when <see cref="ExposeIfAttribute"/> would hide it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExposeIfNotAttribute : ExposeIfAttribute
{
    public ExposeIfNotAttribute(string fieldName)
        : base(fieldName) { }

    public ExposeIfNotAttribute(string fieldName, object? value)
        : base(fieldName, value) { }

    public ExposeIfNotAttribute(string fieldName, params object?[]? values)
        : base(fieldName, values) { }

    public override bool EvaluateCondition(object obj) => !base.EvaluateCondition(obj);
}
