using System.Collections;

namespace Ketterlin;

public static partial class RandomUtils
{
    /// <summary>From 0 up to, but not including, <paramref name="numChoices"/>.</summary>
    public static int ChooseInt(int numChoices) => GlobalRandom.Range(0, numChoices);

    public static int ChooseIndex(IList list) => ChooseInt(list.Count);

    public static T Choose<T>(IReadOnlyList<T> choices) => choices.ChooseRandom();

    public static T ChooseOne<T>(params T[] choices) => choices.ChooseRandom();

    /// <summary>Draws until a choice is not excluded.</summary>
    /// <exception cref="ArgumentException">Every choice of a non-empty list is excluded.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The list is empty, as with <see cref="Choose{T}(IReadOnlyList{T})"/>.</exception>
    public static T ChooseExluding<T>(IReadOnlyList<T> choices, params T[] excludedChoices)
    {
        if (choices.Count > 0 && choices.All(excludedChoices.Contains))
        {
            throw new ArgumentException("At least one choice must not be excluded.", nameof(excludedChoices));
        }

        while (true)
        {
            var choice = Choose(choices);
            if (!excludedChoices.Contains(choice))
            {
                return choice;
            }
        }
    }

    /// <summary>Chooses in proportion to the weights, with one value draw.</summary>
    /// <param name="weights">One for each choice. A negative weight is overwritten with 0.</param>
    public static T Choose<T>(IReadOnlyList<T> choices, IList<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < choices.Count; i++)
        {
            weights[i] = Math.Max(weights[i], 0);
            total += weights[i];
        }

        if (total == 0)
        {
            throw new EngineException("Error choosing value: All probability weights are zero.");
        }

        var drawn = total * GlobalRandom.Value;
        var (sum, lastPossible) = (0f, 0);
        for (var i = 0; i < choices.Count; i++)
        {
            if (weights[i] == 0)
            {
                continue;
            }

            sum += weights[i];
            lastPossible = i;
            if (drawn < sum)
            {
                return choices[i];
            }
        }

        return drawn == total ? choices[lastPossible] : throw new EngineException("Choose algorithm is broken?");
    }

    /// <summary>Draws from a fresh <see cref="ShuffleBag{T}"/>, so nothing repeats before everything has come up.</summary>
    public static T[] Choose<T>(int numChoices, IReadOnlyList<T> choices) =>
        Draw(numChoices, new ShuffleBag<T>(choices).GetNext);

    /// <summary>Draws without putting back, so there must be enough choices.</summary>
    public static T[] ChooseSet<T>(int numberOfChoices, IReadOnlyList<T> choices)
    {
        List<T> remaining = [.. choices];
        return Draw(numberOfChoices, Take);

        T Take()
        {
            var index = ChooseIndex(remaining);
            var choice = remaining[index];
            remaining.RemoveAt(index);
            return choice;
        }
    }
}
