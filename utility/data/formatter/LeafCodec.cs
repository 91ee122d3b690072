namespace Ketterlin;

/// <summary>Writes and reads a type that refers to nothing else.</summary>
internal sealed record LeafCodec(Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read)
{
    private const int GuidSize = 16;

    private static readonly Dictionary<Type, LeafCodec> _codecs = new([
        Of((writer, value) => writer.Write(value), reader => reader.ReadBoolean()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadByte()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadSByte()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadInt16()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadUInt16()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadUInt32()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadUInt64()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadDouble()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadDecimal()),
        Of((writer, value) => writer.Write((ushort)value), reader => (char)reader.ReadUInt16()),
        Of((writer, value) => writer.Write(value.ToBinary()), reader => DateTime.FromBinary(reader.ReadInt64())),
        Of((writer, value) => writer.Write(value.Ticks), reader => new TimeSpan(reader.ReadInt64())),
        Of((writer, value) => writer.Write(value.Ticks), reader => new TimeOnly(reader.ReadInt64())),
        Of((writer, value) => writer.Write(value.DayNumber), reader => DateOnly.FromDayNumber(reader.ReadInt32())),
        Of((writer, value) => writer.Write(value.ToByteArray()), reader => new Guid(reader.ReadBytes(GuidSize))),
        Of(WriteMoment, reader => new DateTimeOffset(reader.ReadInt64(), new TimeSpan(reader.ReadInt64()))),
        Of(WriteBytes, reader => reader.ReadBytes(reader.ReadCount())),
        Of(WriteCodeUnits, ReadCodeUnits),
    ]);

    public static LeafCodec? For(Type type)
    {
        if (!type.IsEnum)
        {
            return _codecs.GetValueOrDefault(type);
        }

        // A boxed enumeration unboxes as its underlying type, so only the reading differs.
        var number = _codecs[Enum.GetUnderlyingType(type)];
        return number with { Read = reader => Enum.ToObject(type, number.Read(reader)) };
    }

    private static KeyValuePair<Type, LeafCodec> Of<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
        where T : notnull =>
        new(typeof(T), new LeafCodec((writer, value) => write(writer, (T)value), reader => read(reader)));

    private static void WriteMoment(BinaryWriter writer, DateTimeOffset moment)
    {
        writer.Write(moment.Ticks);
        writer.Write(moment.Offset.Ticks);
    }

    private static void WriteBytes(BinaryWriter writer, byte[] bytes)
    {
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }

    // An encoding would replace half a surrogate pair.
    private static void WriteCodeUnits(BinaryWriter writer, string text)
    {
        writer.Write7BitEncodedInt(text.Length);
        foreach (var unit in text)
        {
            writer.Write7BitEncodedInt(unit);
        }
    }

    private static string ReadCodeUnits(BinaryReader reader) =>
        string.Create(
            reader.ReadCount(),
            reader,
            static (units, source) =>
            {
                foreach (ref var unit in units)
                {
                    unit = checked((char)source.Read7BitEncodedInt());
                }
            }
        );
}
