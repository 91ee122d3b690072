using System.Buffers;

namespace Ketterlin;

/// <summary>Cuts a text into tokens, and rejects it unless it is exactly one balanced value.</summary>
/// <remarks>
/// Backslashes are not escaped, so <c>\"</c> is either a quote within a string or the end of a string whose last
/// character is a backslash. The scanner follows both readings. From there on, one is inside quotes wherever the other
/// is outside, and neither the next <c>\"</c> nor the end of the text suits both: at most one survives.
/// <para>
/// Only the unescaped quotes in a name can bring two readings back into step. The one that assumes the fewest such
/// names wins, and <see cref="JSONPrinter"/> refuses a document for which that would be the wrong one.
/// </para>
/// </remarks>
internal sealed class JSONScanner
{
    private static readonly SearchValues<char> _wordEnds = SearchValues.Create("{}[],\"");

    private readonly string _text;
    private readonly PriorityQueue<JSONToken> _readings = new((a, b) => a.NamesWithQuotes - b.NamesWithQuotes);

    /// <summary>
    /// For each position, a bit for each depth (modulo eight) at which a reading has got there. Only the first to do so
    /// goes on, so readings cannot multiply.
    /// </summary>
    private readonly byte[] _depthsReached;

    private (int Position, Func<int, Exception> Describe) _furthestFailure = (0, Unexpected);

    private JSONScanner(string text) => (_text, _depthsReached) = (text, new byte[text.Length + 1]);

    public static List<JSONToken> Scan(string text)
    {
        List<JSONToken> tokens = [];
        for (var token = new JSONScanner(text).FindLastToken(); token is not null; token = token.Previous)
        {
            tokens.Add(token);
        }

        tokens.Reverse();
        return tokens;
    }

    private static FormatException Unexpected(int position) => new($"Unexpected JSON text at position: {position}");

    private static FormatException CutShort(int position) =>
        new($"The JSON text ends too soon, at position: {position}");

    private JSONToken FindLastToken()
    {
        Continue(null, JSONSyntax.SkipLayout(_text, 0));
        while (_readings.Count > 0)
        {
            var last = _readings.Dequeue();
            var next = JSONSyntax.SkipLayout(_text, last.End);
            if (next == _text.Length && last.Depth == 0)
            {
                return last;
            }

            var depthBit = byte.RotateLeft(1, last.Depth);
            if ((_depthsReached[last.End] & depthBit) == 0)
            {
                _depthsReached[last.End] |= depthBit;
                Continue(last, next);
            }
        }

        throw _furthestFailure.Describe(_furthestFailure.Position);
    }

    /// <summary>Queues every token that could follow the last one.</summary>
    private void Continue(JSONToken? last, int start)
    {
        if (start == _text.Length)
        {
            Fail(start, CutShort);
            return;
        }

        var startsMember = last is { IsOpening: true } or { Kind: JSONTokenKind.Comma };
        switch (last?.Kind, last?.Container?.Kind, _text[start])
        {
            case (JSONTokenKind.Name, _, _):
                OfferMark(JSONTokenKind.Colon, start, last);
                break;
            case (null or JSONTokenKind.Colon, _, _):
                OfferValue(start, last);
                break;
            case (_, not null, ','):
                OfferMark(JSONTokenKind.Comma, start, last);
                break;
            case (_, JSONTokenKind.OpenObject, '}') or (_, JSONTokenKind.OpenArray, ']'):
                OfferMark(JSONTokenKind.Close, start, last);
                break;
            case (_, JSONTokenKind.OpenObject, _) when startsMember:
                OfferName(start, last);
                break;
            case (_, JSONTokenKind.OpenArray, _) when startsMember:
                OfferValue(start, last);
                break;
            default:
                Fail(start, Unexpected);
                break;
        }
    }

    private void OfferValue(int start, JSONToken? last)
    {
        switch (_text[start])
        {
            case '{' or '[' when last?.Depth == JSONSyntax.MaximumDepth:
                Fail(start, _ => JSONSyntax.TooDeep());
                break;
            case '{':
                OfferMark(JSONTokenKind.OpenObject, start, last);
                break;
            case '[':
                OfferMark(JSONTokenKind.OpenArray, start, last);
                break;
            case '}' or ']' or ',':
                Fail(start, Unexpected);
                break;
            case '"':
                OfferStrings(start, last);
                break;
            default:
                OfferWord(start, last);
                break;
        }
    }

    private void OfferMark(JSONTokenKind kind, int start, JSONToken? last) =>
        _readings.Enqueue(new JSONToken(kind, start, start + 1, last));

    private void OfferWord(int start, JSONToken? last)
    {
        var length = _text.AsSpan(start).IndexOfAny(_wordEnds);
        var end = JSONSyntax.SkipLayoutBackwards(_text, length < 0 ? _text.Length : start + length);
        _readings.Enqueue(new JSONToken(JSONTokenKind.Word, start, end, last));
    }

    private void OfferName(int start, JSONToken? last)
    {
        if (JSONSyntax.FindEndOfName(_text, start) is { } end)
        {
            var hasQuotes = _text.IndexOf('"', start + 1) < end - 1;
            _readings.Enqueue(new JSONToken(JSONTokenKind.Name, start, end, last, hasQuotes));
        }
        else
        {
            Fail(start, JSONSyntax.MissingName);
        }
    }

    /// <summary>A string may end at any quote, and must end at the first that has no backslash before it.</summary>
    private void OfferStrings(int start, JSONToken? last)
    {
        for (var quote = _text.IndexOf('"', start + 1); quote >= 0; quote = _text.IndexOf('"', quote + 1))
        {
            _readings.Enqueue(new JSONToken(JSONTokenKind.String, start, quote + 1, last));
            if (_text[quote - 1] != '\\')
            {
                return;
            }
        }

        Fail(_text.Length, CutShort);
    }

    private void Fail(int position, Func<int, Exception> describe)
    {
        if (position >= _furthestFailure.Position)
        {
            _furthestFailure = (position, describe);
        }
    }
}
