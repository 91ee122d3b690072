/*
 * Computes a new number from an input by applying one arithmetic operation with an amount that is
 * fixed or drawn from a range, and describes the same settings as text. Process gets the amount
 * from TakeAmount, scales it if it is a percentage and then applies the operation. A range that is
 * drawn from only once keeps the draw inside this struct, so Process and GetShortLabel can both
 * change the modifier. Whichever runs first makes the draw, and the other then works with the same
 * value if it is called on the same stored instance.
 */
using System.Globalization;

namespace Ketterlin;

/// <summary>An arithmetic operation with a fixed or random amount, such as "add 10%".</summary>
[Serializable]
public struct FloatModifier(FloatModifier.OperationType operation, FloatModifier.OperandType operand, float value)
{
    [Serialised]
    private OperationType _operation = operation;

    [Serialised]
    private OperandType _operand = operand;

    /// <summary>
    /// The constructor does not set this, so it starts as FixedValue, the zero value, and the
    /// constructor's amount is used.
    /// </summary>
    [Serialised]
    private VariationType _variation;

    [Serialised]
    private readonly float _fixed = value;

    /// <summary>
    /// Must not be readonly: ChosenValue stores its draw in this field, and on a readonly field the
    /// draw would land in a temporary copy and be lost.
    /// </summary>
    [Serialised]
    private FloatRange _floatRange;

    [Serialised]
    private IntRange _intRange;

    [Serialised]
    private bool _alwaysRandomise;

    public enum OperationType
    {
        Add,
        Subtract,
        Multiply,
        Divide,
        RaiseToPower,
    }

    public enum OperandType
    {
        Constant,

        /// <summary>The amount is that many hundredths of the input, whatever the operation.</summary>
        Percentage,
    }

    public enum VariationType
    {
        FixedValue,
        FloatRange,
        IntRange,
    }

    public OperationType Operation
    {
        readonly get => _operation;
        set => _operation = value;
    }

    public OperandType Operand
    {
        readonly get => _operand;
        set => _operand = value;
    }

    public VariationType Variation
    {
        readonly get => _variation;
        set => _variation = value;
    }

    /// <summary>
    /// The getter returns a copy, so reading ChosenValue through it does not fix the value that
    /// Process will use.
    /// </summary>
    public FloatRange FloatRange
    {
        readonly get => _floatRange;
        init => _floatRange = value;
    }

    public IntRange IntRange
    {
        readonly get => _intRange;
        init => _intRange = value;
    }

    /// <summary>Draws from the range on every use, not just the first.</summary>
    public bool AlwaysRandomise
    {
        readonly get => _alwaysRandomise;
        init => _alwaysRandomise = value;
    }

    /// <summary>May fix the chosen value of a range, so call it on the stored modifier and not on a copy.</summary>
    public float Process(float input)
    {
        // With an input of 50, an amount of 10 as a percentage becomes 5: Add gives 55, while
        // Multiply gives 250, not 5.
        var amount = _operand == OperandType.Percentage ? TakeAmount() * 0.01f * input : TakeAmount();
        // Dividing by 0 does not throw; it gives infinity or NaN, as float arithmetic does.
        return _operation switch
        {
            OperationType.Add => input + amount,
            OperationType.Subtract => input - amount,
            OperationType.Multiply => input * amount,
            OperationType.Divide => input / amount,
            OperationType.RaiseToPower => MathF.Pow(input, amount),
            _ => input,
        };
    }

    /// <summary>Such as "+ 10%". A range that is drawn from only once shows its chosen value.</summary>
    public string GetShortLabel()
    {
        var sign = _operation switch
        {
            OperationType.Add => "+ ",
            OperationType.Subtract => "- ",
            OperationType.Multiply => "X ",
            OperationType.Divide => "÷ ",
            OperationType.RaiseToPower => "^ ",
            _ => "",
        };
        // The pattern groups as "is (FloatRange or IntRange)", so the first condition applies to
        // both kinds of range.
        var isDrawnOnce = !_alwaysRandomise && _variation is VariationType.FloatRange or VariationType.IntRange;
        return sign + (isDrawnOnce ? FormatValue(TakeAmount()) : DescribeAmount());
    }

    /// <summary>Such as "Multiply by (1 - 5)".</summary>
    public readonly string GetLongLabel() =>
        _operation switch
        {
            OperationType.RaiseToPower => $"Raise to the power of {DescribeAmount()}",
            OperationType.Multiply or OperationType.Divide => $"{_operation} by {DescribeAmount()}",
            _ => $"{_operation} {DescribeAmount()}",
        };

    public readonly string FormatValue(float value)
    {
        var isPercentage = _operand == OperandType.Percentage;
        // The "#.##" format writes nothing at all for 0, hence the separate case. The invariant
        // culture keeps the decimal point the same on every machine.
        var number = value == 0 ? "0" : value.ToString(isPercentage ? "#.##" : null, CultureInfo.InvariantCulture);
        return isPercentage ? number + "%" : number;
    }

    /// <summary>
    /// Not readonly, because ChosenValue may store a draw. Whole numbers from an IntRange are
    /// converted to float, which is exact up to 16,777,216.
    /// </summary>
    private float TakeAmount() =>
        _variation switch
        {
            VariationType.FloatRange => _alwaysRandomise ? _floatRange.ChooseRandom() : _floatRange.ChosenValue,
            VariationType.IntRange => _alwaysRandomise ? _intRange.ChooseRandom() : _intRange.ChosenValue,
            _ => _fixed,
        };

    /// <summary>
    /// Reads only the ends of a range and never draws, so GetLongLabel can be readonly and shows
    /// the whole range even after a value was chosen.
    /// </summary>
    private readonly string DescribeAmount() =>
        _variation switch
        {
            VariationType.FixedValue => FormatValue(_fixed),
            VariationType.FloatRange => FormatRange(_floatRange.Min, _floatRange.Max),
            VariationType.IntRange => FormatRange(_intRange.Min, _intRange.Max),
            _ => "",
        };

    private readonly string FormatRange(float min, float max) => $"({FormatValue(min)} - {FormatValue(max)})";
}
