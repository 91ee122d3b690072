using System.Globalization;

namespace Ketterlin;

public sealed class JSONStringValue(string? value) : JSONValue
{
    private readonly string? _value = value;

    public string? StringValue => _value;

    public override string GetJSONString(bool withWhitespace) => JSONPrinter.Print(this, withWhitespace);

    public override object? GetRawObject() => _value;

    internal override string Print(JSONPrinter printer, bool withWhitespace) =>
        _value is null ? JSONSyntax.Null : printer.PrintString(_value);
}

public sealed class JSONIntValue(int value) : JSONValue
{
    private readonly int _value = value;

    public int IntValue => _value;

    public override string GetJSONString(bool withWhitespace) => _value.ToString(CultureInfo.InvariantCulture);

    public override object GetRawObject() => _value;
}

public sealed class JSONBooleanValue(bool value) : JSONValue
{
    private readonly bool _value = value;

    public bool BooleanValue => _value;

    public override string GetJSONString(bool withWhitespace) => _value ? JSONSyntax.True : JSONSyntax.False;

    public override object GetRawObject() => _value;
}
