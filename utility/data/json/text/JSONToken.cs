namespace Ketterlin;

internal enum JSONTokenKind
{
    OpenObject,
    OpenArray,
    Close,
    Comma,
    Name,
    Colon,
    String,

    /// <summary>A number, a boolean, a null, or something that is none of them and fails when it is parsed.</summary>
    Word,
}

/// <summary>A piece of a text. Linked to the pieces before it, it also stands for one reading of the text so far.</summary>
internal sealed class JSONToken
{
    public JSONToken(JSONTokenKind kind, int start, int end, JSONToken? previous, bool isNameWithQuotes = false)
    {
        (Kind, Start, End, Previous) = (kind, start, end, previous);
        NamesWithQuotes = (previous?.NamesWithQuotes ?? 0) + (isNameWithQuotes ? 1 : 0);

        var (container, depth) = (previous?.Container, previous?.Depth ?? 0);
        (Container, Depth) = kind switch
        {
            JSONTokenKind.OpenObject or JSONTokenKind.OpenArray => (this, depth + 1),
            JSONTokenKind.Close => (container!.Previous?.Container, depth - 1),
            _ => (container, depth),
        };
    }

    public JSONTokenKind Kind { get; }

    public int Start { get; }

    public int End { get; }

    public Range Range => Start..End;

    public JSONToken? Previous { get; }

    /// <summary>The innermost bracket that is open after this token.</summary>
    public JSONToken? Container { get; }

    /// <summary>The number of brackets that are open after this token.</summary>
    public int Depth { get; }

    /// <summary>How many names with a quote in them the reading has had to assume.</summary>
    public int NamesWithQuotes { get; }

    public bool IsOpening => Container == this;
}
