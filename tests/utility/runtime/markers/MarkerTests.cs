/*
 * Checks the marker attributes and the optional settings block by constructing them directly and
 * asking for their results. The ExposeIf tests evaluate their conditions against a Subject, whose
 * members are looked up by name.
 */
namespace Ketterlin.Tests;

public sealed class MarkerTests
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    public void Integer_bounds_round_to_even_and_saturate(float bound, int expected)
    {
        // A tie goes to the even neighbour, so 2.5 gives 2 but 3.5 gives 4. Infinity ends at the
        // int limit, and the upper bound stays open.
        var marker = new MinValueAttribute(bound);
        Assert.Equal((expected, int.MaxValue), (marker.MinInt, marker.MaxInt));
    }

    [Theory]
    [InlineData("_isOn", true, true)]
    [InlineData("_isOn", false, false, null)]
    [InlineData("Level", true, 1, 2, 3)]
    [InlineData("Level", false, 4, 2f)]
    [InlineData("Level", false)]
    [InlineData("Label", true, "a", null)]
    [InlineData("Label", false, "a")]
    [InlineData("Absent", true, 0)]
    public void A_field_is_exposed_when_the_named_member_has_a_listed_value(
        string member,
        bool isExposed,
        params object?[] values
    )
    {
        // Values match by type as well as number: Level is the int 2, so 2f does not count. An
        // empty list matches nothing, null matches only when listed, and a missing member counts
        // as a match.
        Assert.Equal(isExposed, new ExposeIfAttribute(member, values).EvaluateCondition(new Subject()));
        // The negated attribute gives the opposite in every case, the missing member included.
        Assert.Equal(!isExposed, new ExposeIfNotAttribute(member, values).EvaluateCondition(new Subject()));
    }

    [Fact]
    public void A_single_expected_value_is_true_unless_given()
    {
        // Leaving the value out means "is true", unlike the explicitly empty list above.
        Assert.True(new ExposeIfAttribute("_isOn").EvaluateCondition(new Subject()));
        Assert.False(new ExposeIfAttribute("Level", 3).EvaluateCondition(new Subject()));
        Assert.True(new ExposeIfAttribute("Label", null).EvaluateCondition(new Subject()));
    }

    [Fact]
    public void A_template_dropdown_settles_its_folders_and_wants_a_component_type()
    {
        Assert.Equal(["Assets/Templates"], new TemplateDropdownAttribute().Paths);
        Assert.Equal(["A", "B"], new TemplateDropdownAttribute(typeof(Camera), false, "A", "B").Paths);
        // A single empty path settles to null, not to the default folder.
        Assert.Null(new TemplateDropdownAttribute("").Paths);
        Assert.Equal(
            "Type is not a component type: System.String",
            Assert.Throws<ArgumentException>(() => new TemplateDropdownAttribute(typeof(string))).Message
        );
    }

    [Theory]
    [InlineData("Audio//Filters/Echo", "Audio", "Filters", "Echo")]
    [InlineData(" ")]
    public void A_menu_name_splits_into_levels(string name, params string[] levels)
    {
        var marker = new AddTypeMenuAttribute(name);
        // Empty parts are dropped, so the double slash adds no level, and a blank name has neither
        // levels nor a type name.
        Assert.Equal(levels, marker.GetSplittedMenuName());
        Assert.Equal(levels.LastOrDefault(), marker.GetTypeNameWithoutPath());
    }

    [Fact]
    public void Optional_settings_hold_only_when_present_and_enabled()
    {
        Subject?[] blocks = [null, new(), new() { Enabled = true }];
        // The conversion must accept null, so a settings field that was never filled in reads as
        // off.
        Assert.Equal([false, false, true], blocks.Select(block => (bool)block));
    }

    private class SubjectBase : OptionalSettings
    {
        /// <summary>
        /// Private and declared on the base class: reflection on Subject alone does not return it,
        /// so the lookup has to visit base types.
        /// </summary>
        private readonly bool _isOn = true;

        public int Level => _isOn ? 2 : 0;
    }

    private sealed class Subject : SubjectBase
    {
        public string? Label { get; set; }
    }
}
