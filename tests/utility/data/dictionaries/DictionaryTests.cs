/*
 * Tests ListDictionary, which keeps several values for a key, and AutoDictionary, whose indexer
 * makes a value when it finds none. Fixed examples pin down the edge cases, and a random test
 * compares the multimap with a plain list of pairs after each step.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class DictionaryTests
{
    [Fact]
    public void A_key_goes_with_its_last_value()
    {
        var lists = new ListDictionary<string, int>();
        lists.Add("k", 1);
        lists.Add("k", 1);
        lists.Add("other", 2);

        Assert.False(lists.Remove("k", 2));
        Assert.True(lists.Remove("k", 1));
        Assert.Equal((2, 1), (lists.Count, lists.GetCount("k")));
        Assert.True(lists.Remove("k", 1));
        Assert.Equal(["other"], lists.GetKeys());
        // For a missing key the indexer gives null, while GetValues throws.
        Assert.Null(lists["k"]);
        Assert.Throws<KeyNotFoundException>(() => lists.GetValues("k"));
    }

    /// <summary>
    /// The narrow ranges allow only 12 different pairs, so long runs meet duplicates and remove
    /// pairs that exist.
    /// </summary>
    [Fact]
    public void A_multimap_holds_what_a_list_of_pairs_holds() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 3], Gen.Int[0, 2])
            .Array[0, 40]
            .Sample(steps =>
            {
                var lists = new ListDictionary<int, int>();
                List<(int Key, int Value)> model = [];
                foreach (var (adds, key, value) in steps)
                {
                    if (adds)
                    {
                        lists.Add(key, value);
                        model.Add((key, value));
                    }
                    else
                    {
                        // List.Remove takes the first match, so order matters: values 1, 2, 1 less
                        // a 1 must leave 2, 1.
                        Assert.Equal(model.Remove((key, value)), lists.Remove(key, value));
                    }

                    var values = model.Where(pair => pair.Key == key).Select(pair => pair.Value).ToArray();
                    Assert.Equal(values, lists[key] ?? []);
                    Assert.Equal(values.Length, lists.GetCount(key));
                    Assert.Equal(model.Select(pair => pair.Key).Distinct().Order(), lists.GetKeys().Order());
                }
            });

    [Fact]
    public void Only_the_indexer_makes_missing_values()
    {
        AutoDictionary<string, List<int>> lists = [];
        lists["a"].Add(1);
        lists["a"].Add(2);

        Assert.False(lists.TryGetValue("b", out _));
        Assert.Equal([1, 2], Assert.Single(lists).Value);
    }

    [Fact]
    public void Pairs_are_copied_as_far_as_they_fit_and_removed_by_key_alone()
    {
        AutoDictionary<string, int> counts = [];
        foreach (var key in new[] { "a", "b", "a", "c" })
        {
            counts[key]++;
        }

        var pairs = new KeyValuePair<string, int>[3];
        // Three entries meet two slots from index 1 on: slot 0 keeps its default, and c is dropped
        // without an exception.
        counts.CopyTo(pairs, 1);

        Assert.Equal([default, new("a", 2), new("b", 1)], pairs);
        Assert.Equal((true, false), (counts.Contains(new("a", 2)), counts.Contains(new("a", 5))));
        // Contains compares the value too, but Remove goes by key: the stored value is 2, not 5.
        Assert.True(counts.Remove(KeyValuePair.Create("a", 5)));
    }
}
