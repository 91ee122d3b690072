/*
 * Decodes values from a byte array in the order in which they are asked for. All reads advance the
 * position of one shared stream, so a caller must repeat the writer's sequence of types and
 * lengths: nothing in the data reveals a mismatch. The multi-byte numbers take their bytes from
 * ReadBytes and decode them as little-endian on any machine, and the vector and quaternion reads
 * are built from those numbers.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ketterlin;

/// <summary>Reads what a <see cref="MemoryWriter"/> wrote. Bytes past the end read as zeros, without an error.</summary>
/// <param name="buffer">Not copied.</param>
public sealed class MemoryReader(byte[] buffer) : IDisposable
{
    private readonly MemoryStream _memoryStream = new(buffer, writable: false);

    public byte[] ReadBytes(int length)
    {
        // The new array is all zeros, and the read fills it until it is full or the stream ends.
        // An int with only the bytes 01 02 left therefore reads as 0x0201, which is 513.
        var bytes = new byte[length];
        _memoryStream.ReadAtLeast(bytes, length, throwOnEndOfStream: false);
        return bytes;
    }

    /// <summary>Unlike every other read, gives 255 past the end.</summary>
    public byte ReadByte() => unchecked((byte)_memoryStream.ReadByte());

    /// <summary>
    /// Goes through ReadBytes and not ReadByte, whose 255 past the end would count as true.
    /// </summary>
    public bool ReadBool() => ReadBytes(sizeof(bool))[0] != 0;

    public char ReadChar() => (char)ReadUShort();

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(ReadBytes(sizeof(double)));

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(ReadBytes(sizeof(short)));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(ReadBytes(sizeof(int)));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(ReadBytes(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(ReadBytes(sizeof(float)));

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(ReadBytes(sizeof(ushort)));

    public uint ReadUInt() => BinaryPrimitives.ReadUInt32LittleEndian(ReadBytes(sizeof(uint)));

    public ulong ReadULong() => BinaryPrimitives.ReadUInt64LittleEndian(ReadBytes(sizeof(ulong)));

    /// <summary>Code unit by code unit, so that a lone surrogate comes back as it was written.</summary>
    /// <param name="length">In bytes, not in characters.</param>
    public string ReadString(int length)
    {
        var bytes = ReadBytes(length);
        // An odd length leaves half a code unit, so the decoder takes over and turns the dangling
        // byte into a replacement character.
        if (length % sizeof(char) != 0)
        {
            return Encoding.Unicode.GetString(bytes);
        }

        var units = new char[length / sizeof(char)];
        for (var i = 0; i < units.Length; i++)
        {
            units[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(i * sizeof(char)));
        }

        return new string(units);
    }

    /// <inheritdoc cref="ReadString(int)"/>
    public string ReadString(int length, Encoding encoding) => encoding.GetString(ReadBytes(length));

    /// <summary>
    /// C# evaluates arguments from left to right, which keeps these reads in the order in which the
    /// writer puts X, Y and Z.
    /// </summary>
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3Int ReadVector3Int() => new(ReadInt(), ReadInt(), ReadInt());

    public Vector2Int ReadVector2Int() => new(ReadInt(), ReadInt());

    public Quaternion ReadQuaternion() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>
    /// Eight zero bytes give DateTime.MinValue; bits that encode no valid date throw an
    /// ArgumentException.
    /// </summary>
    public DateTime ReadDateTime() => DateTime.FromBinary(ReadLong());

    public void Dispose() => _memoryStream.Dispose();
}
