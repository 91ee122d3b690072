using System.Text;

namespace Ketterlin;

/// <summary>Appends values to a buffer, little-endian, with no tags, lengths or padding.</summary>
public sealed class MemoryWriter : IDisposable
{
    private readonly MemoryStream _memoryStream = new();
    private readonly BinaryWriter _writer;

    public MemoryWriter() => _writer = new BinaryWriter(_memoryStream);

    public void Write(byte[] value) => _writer.Write(value);

    public void Write(byte value) => _writer.Write(value);

    public void Write(bool value) => _writer.Write(value);

    public void Write(double value) => _writer.Write(value);

    public void Write(short value) => _writer.Write(value);

    public void Write(int value) => _writer.Write(value);

    public void Write(long value) => _writer.Write(value);

    public void Write(float value) => _writer.Write(value);

    public void Write(ushort value) => _writer.Write(value);

    public void Write(uint value) => _writer.Write(value);

    public void Write(ulong value) => _writer.Write(value);

    public void Write(char value) => Write((ushort)value);

    /// <summary>
    /// Two bytes for each UTF-16 code unit, a lone surrogate too, which an encoder would replace. The reader has to know
    /// the length.
    /// </summary>
    public void Write(string value)
    {
        foreach (var unit in value)
        {
            Write(unit);
        }
    }

    public void Write(string value, Encoding encoding) => Write(encoding.GetBytes(value));

    public void Write(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    public void Write(Vector2 value) => WriteFloats(value.X, value.Y);

    public void Write(Quaternion value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    public void Write(Vector3Int value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    public void Write(Vector2Int value)
    {
        Write(value.X);
        Write(value.Y);
    }

    /// <summary>Ticks and kind in 64 bits. A local time is stored as its instant, and read in the reader's zone.</summary>
    public void Write(DateTime value) => Write(value.ToBinary());

    public byte[] GetAllBytes() => _memoryStream.ToArray();

    /// <exception cref="ArgumentOutOfRangeException">The range reaches outside the bytes written.</exception>
    public byte[] GetBytes(int offset, int length) =>
        _memoryStream.GetBuffer().AsSpan(0, (int)_memoryStream.Length).Slice(offset, length).ToArray();

    public void Dispose() => _writer.Dispose();

    private void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            Write(value);
        }
    }
}
