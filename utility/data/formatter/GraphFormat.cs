using System.Runtime.Serialization;

namespace Ketterlin;

/// <summary>What stands in a place whose declared type is a class or an interface.</summary>
internal enum ReferenceTag : byte
{
    Null,

    /// <summary>Followed by the number of an object met before.</summary>
    Repeat,

    /// <summary>Followed by an index into <see cref="StockComparers.For"/>.</summary>
    StockComparer,

    /// <summary>Followed by the type and the header of an object met for the first time.</summary>
    New,
}

/// <summary>
/// The object formatter's bytes: a signature, the reference to the root, the body of each object in the order in which
/// the objects were first met, and a checksum. Bodies follow one another and never nest, so a chain of any length
/// needs no stack. Structs stand inside the body that holds them.
/// </summary>
internal static class GraphFormat
{
    private static ReadOnlySpan<byte> Signature => "KOG1"u8;

    public static byte[] Seal(byte[] content) => [.. Signature, .. content, .. IOUtils.GetCRCChecksumBytes(content)];

    public static byte[] Unseal(byte[] data)
    {
        var content = data.Length >= Signature.Length + sizeof(uint) ? data[Signature.Length..^sizeof(uint)] : [];
        return Seal(content).AsSpan().SequenceEqual(data)
            ? content
            : throw new SerializationException("The bytes are damaged, or are not an object graph.");
    }

    /// <summary>Every position of an array, the last index running fastest. One buffer is yielded throughout.</summary>
    public static IEnumerable<int[]> Positions(Array array)
    {
        var position = new int[array.Rank];
        for (var i = 0; i < array.Length; i++)
        {
            yield return position;
            for (var axis = array.Rank - 1; axis >= 0 && ++position[axis] == array.GetLength(axis); axis--)
            {
                position[axis] = 0;
            }
        }
    }

    /// <summary>Refuses a count that could not be followed by one byte for each thing counted.</summary>
    public static int ReadCount(this BinaryReader reader) =>
        reader.Read7BitEncodedInt() is >= 0 and var count
        && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new EndOfStreamException();
}
