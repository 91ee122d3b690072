/*
 * Checks ranges that remember a random choice, their mapping and wrapping for floats and integers,
 * and the modifier that applies an amount or a ranged draw to a number. The range tests turn on
 * one distinction: ChosenValue is kept between reads, while ChooseRandom draws afresh. The
 * modifier tests rely on the same idea, since its label and its result must agree on one draw
 * unless it is told to randomise. The static import brings in the enums nested in FloatModifier.
 */
using static Ketterlin.FloatModifier;

namespace Ketterlin.Tests;

public sealed class RangeTests : EngineTest
{
    [Fact]
    public void The_chosen_value_lasts_until_an_end_is_set()
    {
        var range = new FloatRange(1, 3);
        var chosen = range.ChosenValue;
        Assert.NotEqual(chosen, range.ChooseRandom());
        Assert.Equal(chosen, range.ChosenValue);
        // Min already is 1, so it is the assignment itself that discards the kept choice, not a
        // change of value.
        range.Min = 1;
        Assert.NotEqual(chosen, range.ChosenValue);
    }

    [Fact]
    public void A_copied_object_draws_its_own_chosen_values()
    {
        var original = new SceneObject("Dice").AddComponent<Dice>();
        var (fraction, count) = (original.Fraction.ChosenValue, original.Count.ChosenValue);

        // Both choices were read before the copy, so they exist by now and would be carried over
        // if Instantiate copied them as they are.
        var copy = original.Instantiate();

        Assert.NotEqual(fraction, copy.Fraction.ChosenValue);
        Assert.NotEqual(count, copy.Count.ChosenValue);
        Assert.Equal((fraction, count), (original.Fraction.ChosenValue, original.Count.ChosenValue));
    }

    [Fact]
    public void A_float_range_maps_clamps_and_wraps()
    {
        // An empty range has no width to divide by and reports 0.
        Assert.Equal(0, new FloatRange(2, 2).GetProportion(5));
        // A reversed range still interpolates from its first end: 4 + (0 - 4) * 0.25 = 3. InRange
        // does not swap the ends, so 2 is outside.
        Assert.Equal(3, new FloatRange(4, 0).GetValue(0.25f));
        Assert.False(new FloatRange(4, 0).InRange(2));
        // Integer input picks the integer overload, where the ends 0.5 and 2.5 act as 0 and 2.
        Assert.Equal([0, 2], new[] { 0, 3 }.Select(new FloatRange(0.5f, 2.5f).Clamp));
        Assert.Equal([0, 9], new[] { 10f, -1 }.Select(new FloatRange(0, 10).Wrap));
        // The period is twice the width: 15 is 5 past the turn and comes back to 15, and 20 is at
        // the start again.
        Assert.Equal([10, 15, 20, 15, 10], new[] { 0f, 5, 10, 15, 20 }.Select(new FloatRange(10, 20).PingPong));
        Assert.Equal([20, 15, 10, 15, 20], new[] { 0f, 5, 10, 15, 20 }.Select(new FloatRange(20, 10).PingPong));
    }

    [Fact]
    public void An_integer_range_includes_its_maximum()
    {
        var range = new IntRange(0, 2);
        // With three equally likely values, 50 draws miss one about five times in a billion runs.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 50).Select(_ => range.ChooseRandom()).Distinct().Order());
        // An exclusive upper bound made by adding one would overflow here.
        var top = new IntRange(int.MaxValue - 1, int.MaxValue);
        Assert.Equal(
            [int.MaxValue - 1, int.MaxValue],
            Enumerable.Range(0, 50).Select(_ => top.ChooseRandom()).Distinct().Order()
        );
        // The width of the full range does not fit in an int, and a wrapped width could confine
        // the draws.
        Assert.Contains(Enumerable.Range(0, 50), _ => new IntRange(int.MinValue, int.MaxValue).ChooseRandom() > 0);
        // Both ends belong to the range, so the period is 3: -1 becomes 2, while 2.5 stays because
        // it lies below 3.
        Assert.Equal([0, 2, 0, 2.5f], new[] { 3, -1, -3, 2.5f }.Select(range.Wrap));
        Assert.Equal([0, 1, 2], new[] { -0.5f, 1.9f, 2.9f }.Select(range.Clamp));
        Assert.Equal([0, 2], new[] { 0.25f, 0.75f }.Select(range.GetValue));
        Assert.Equal([0, 1, 2], range.GetValues());
        Assert.Equal([1], range.GetValues(inclusive: false));
        Assert.Empty(new IntRange(4, 4).GetValues(inclusive: false));
    }

    [Theory]
    [InlineData(OperationType.Add, OperandType.Percentage, 0, 4, "+ 0%", "Add 0%")]
    [InlineData(OperationType.Subtract, OperandType.Percentage, 25, 3, "- 25%", "Subtract 25%")]
    [InlineData(OperationType.Multiply, OperandType.Percentage, 50, 8, "X 50%", "Multiply by 50%")]
    [InlineData(OperationType.Divide, OperandType.Constant, 2.5f, 1.6f, "÷ 2.5", "Divide by 2.5")]
    [InlineData(OperationType.RaiseToPower, OperandType.Constant, 3, 64, "^ 3", "Raise to the power of 3")]
    public void A_modifier_does_what_its_labels_say(
        OperationType operation,
        OperandType operand,
        float amount,
        float fromFour,
        string shortLabel,
        string longLabel
    )
    {
        var modifier = new FloatModifier(operation, operand, amount);
        // A percentage is taken of the input: multiplying 4 by 50% means 4 * 2 = 8, not 4 * 0.5.
        Near.Equal(fromFour, modifier.Process(4));
        Assert.Equal((shortLabel, longLabel), (modifier.GetShortLabel(), modifier.GetLongLabel()));
    }

    [Fact]
    public void A_ranged_modifier_draws_once_unless_told_to_always_randomise()
    {
        var once = new FloatModifier { Variation = VariationType.IntRange, IntRange = new(1, 900) };
        var always = once with { AlwaysRandomise = true };
        // The label is read first and Process second, so they match only if both use one kept
        // draw.
        Assert.Equal(once.GetShortLabel(), $"+ {once.Process(0)}");
        Assert.Equal("Add (1 - 900)", once.GetLongLabel());
        Assert.NotEqual(always.Process(0), always.Process(0));
        Assert.Equal("+ (1 - 900)", always.GetShortLabel());
    }

    private sealed class Dice : Script
    {
        public FloatRange Fraction = new(0, 1);
        /// <summary>
        /// A million possible values make an accidental match between two draws unlikely.
        /// </summary>
        public IntRange Count = new(0, 1_000_000);
    }
}
