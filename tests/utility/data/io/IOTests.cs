/*
 * Tests the binary writer and reader, the CSV functions, the checksum and the path helpers.
 * MemoryWriter packs values without marks for type or length, so the reader must ask for the same
 * types in the same order and be told the byte length of each string. In the random test, Read
 * takes both from the original value. CSV.CreateLine and CSV.ParseLine are not exact opposites,
 * since blanks are trimmed and unquoted empty fields come back as null.
 */
using System.Text;
using CsCheck;

namespace Ketterlin.Tests;

public sealed class IOTests : EngineTest
{
    [Fact]
    public void Values_are_packed_little_endian_and_read_back_in_order()
    {
        var moment = new DateTime(1, DateTimeKind.Utc);
        using var writer = new MemoryWriter();
        writer.Write((ushort)513);
        writer.Write(true);
        writer.Write('é');
        writer.Write("AB");
        writer.Write("é", Encoding.UTF8);
        writer.Write(new Vector2Int(1, -2));
        writer.Write(moment);
        // Taken before the quaternion and the double, so it holds the first 27 bytes only.
        var head = Convert.ToHexString(writer.GetAllBytes());
        writer.Write(new Quaternion(1, 2, 3, 4));
        writer.Write(-0.1);
        using var reader = new MemoryReader(writer.GetAllBytes());

        // 513 is 0x0201, so its low byte 01 comes first. Strings are UTF-16 unless an encoding is
        // given. The 40 that ends the date is its UTC kind, stored above the single tick.
        Assert.Equal("0102" + "01" + "E900" + "41004200" + "C3A9" + "01000000FEFFFFFF" + "0100000000000040", head);
        // From index 1 come the high byte of 513 and the byte for true.
        Assert.Equal([2, 1], writer.GetBytes(1, 2));
        // The writer holds 51 bytes, so two from index 50 run past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.GetBytes(50, 2));
        Assert.Equal((513, true, 'é'), (reader.ReadUShort(), reader.ReadBool(), reader.ReadChar()));
        Assert.Equal(("AB", "é"), (reader.ReadString(4), reader.ReadString(2, Encoding.UTF8)));
        Assert.Equal((new Vector2Int(1, -2), DateTimeKind.Utc), (reader.ReadVector2Int(), reader.ReadDateTime().Kind));
        Assert.Equal((new Quaternion(1, 2, 3, 4), -0.1), (reader.ReadQuaternion(), reader.ReadDouble()));
    }

    /// <summary>
    /// The characters include both halves of a surrogate pair, which may land alone in a string;
    /// raw UTF-16 units bring them back unchanged.
    /// </summary>
    [Fact]
    public void Any_sequence_of_values_reads_back_in_order() =>
        Gen.OneOf<object>(
                Gen.Byte.Select(value => (object)value),
                Gen.Bool.Select(value => (object)value),
                Gen.Char.Select(value => (object)value),
                Gen.Double.Select(value => (object)value),
                Gen.Short.Select(value => (object)value),
                Gen.Int.Select(value => (object)value),
                Gen.Long.Select(value => (object)value),
                Gen.Float.Select(value => (object)value),
                Gen.UShort.Select(value => (object)value),
                Gen.UInt.Select(value => (object)value),
                Gen.ULong.Select(value => (object)value),
                Gen.String[Gen.Char["a\uD800\uDC00é"], 0, 4].Select(value => (object)value),
                Gen.Select(Gen.Float, Gen.Float, Gen.Float, (x, y, z) => (object)new Vector3(x, y, z)),
                Gen.Select(Gen.Int, Gen.Int, (x, y) => (object)new Vector2Int(x, y)),
                Gen.Select(
                    Gen.Float,
                    Gen.Float,
                    Gen.Float,
                    Gen.Float,
                    (x, y, z, w) => (object)new Quaternion(x, y, z, w)
                ),
                Gen.Long[0, DateTime.MaxValue.Ticks].Select(ticks => (object)new DateTime(ticks, DateTimeKind.Utc))
            )
            .Array[0, 12]
            .Sample(values =>
            {
                using var writer = new MemoryWriter();
                // The values are boxed as object, so a dynamic call picks the overload of Write by
                // their runtime type.
                foreach (var value in values)
                {
                    ((dynamic)writer).Write((dynamic)value);
                }

                using var reader = new MemoryReader(writer.GetAllBytes());
                Assert.Equal(values, values.Select(value => Read(reader, value)));
                // Past the end an int reads as 0, so non-zero bytes left over would show here.
                Assert.Equal(0, reader.ReadInt());
            });

    [Fact]
    public void Any_fields_read_back_from_the_line_made_of_them() =>
        Gen.String[Gen.Char["a ,\"\n\r\t"], 0, 5]
            .Array[0, 5]
            .Sample(fields =>
            {
                // Blanks around a field that needs no quotes are trimmed, and an empty one is missing.
                List<string?> expected =
                [
                    .. fields.Select(field =>
                        field.AsSpan().ContainsAny(",\"\n\r") ? field
                        : field.Trim() is [_, ..] trimmed ? trimmed
                        : null
                    ),
                ];
                // A trailing comma starts no new field, so one empty field at the end is lost: a
                // and two empty fields make a line with two commas, which reads back as a and
                // null.
                if (expected is [.., null])
                {
                    expected.RemoveAt(expected.Count - 1);
                }

                Assert.Equal(expected, CSV.ParseLine(CSV.CreateLine(fields)));
            });

    [Fact]
    public void Reading_past_the_end_gives_zeros_but_a_single_byte_gives_255()
    {
        using var reader = new MemoryReader([5, 0]);

        // The int takes the two bytes there are and zeros for the rest, which leaves nothing for
        // the next two reads.
        Assert.Equal((5, false, 255), (reader.ReadInt(), reader.ReadBool(), reader.ReadByte()));
    }

    /// <summary>
    /// A doubled quote inside quotes stands for one. An empty field is an empty string if quoted
    /// and null if not, and a quote that never closes is kept as text.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("a,\"b,c\",d", new[] { "a", "b,c", "d" })]
    [InlineData(" a ,,b,", new[] { "a", null, "b" })]
    [InlineData("\" x\"\"y\",\"\"", new[] { " x\"y", "" })]
    [InlineData("a,\"b,c", new[] { "a", "\"b,c" })]
    [InlineData("\"", new[] { "\"" })]
    public void A_line_splits_at_commas_outside_quotes(string line, string?[] fields) =>
        Assert.Equal(fields, CSV.ParseLine(line));

    [Fact]
    public void A_fixed_number_of_columns_is_padded_or_reported()
    {
        Assert.Equal(new[] { "a", null }, CSV.ParseLine("a", 2));
        // The trailing comma makes no third field, so nothing is reported; a real third field, as
        // below, is dropped with an error.
        Assert.Equal(new[] { "a", "b" }, CSV.ParseLine("a,b,", 2));
        Assert.Empty(TakeErrors());
        Assert.Equal(new[] { "a", "b" }, CSV.ParseLine("a,b,c", 2));
        Assert.Equal(["More fields than expected in CSV line."], TakeErrors());
    }

    /// <summary>
    /// The blank before x survives only in the field whose quote mark forces it into quotes.
    /// </summary>
    [Fact]
    public void A_field_is_quoted_if_it_must_be_and_trimmed_if_not() =>
        Assert.Equal("1.5,,x,\" x\"\"y\",\"a\nb\"", CSV.CreateLine(1.5f, null, " x ", " x\"y", "a\nb"));

    [Fact]
    public void The_checksum_is_the_standard_one()
    {
        Assert.Equal(0u, IOUtils.GetCRCChecksum([]));
        // CBF43926 is the well-known CRC-32 check value for these nine digits; its bytes come
        // lowest first.
        Assert.Equal([0x26, 0x39, 0xF4, 0xCB], IOUtils.GetCRCChecksumBytes("123456789"u8.ToArray()));
    }

    /// <summary>
    /// A name without a dot is its own extension, in lower case, and a path of one part is its own
    /// folder. A leading dot stays in the name.
    /// </summary>
    [Theory]
    [InlineData(@"a\b\file.TXT", "file", "txt", "a/b")]
    [InlineData("/a/.hidden/", ".hidden", "hidden", "a")]
    [InlineData("Plain", "Plain", "plain", "Plain")]
    public void A_path_comes_apart(string path, string name, string extension, string folder) =>
        Assert.Equal(
            (name, extension, folder),
            (FileUtils.GetFileName(path), FileUtils.GetFileExtension(path), FileUtils.GetFolderPath(path))
        );

    [Fact]
    public void An_asset_path_converts_between_its_forms()
    {
        const string path = "C:/Project/Assets/Resources/Sounds/click.wav";

        // What follows Resources, less the extension; a path without that folder throws, as the
        // last assertion shows.
        Assert.Equal("Sounds/click", FileUtils.GetResourcePath(path));
        Assert.Equal("Assets/Resources/Sounds/click.wav", FileUtils.GetLocalPath(path));
        Assert.Equal(Application.DataDirectory + "/Textures/a.png", FileUtils.GetAbsolutePath("Assets/Textures/a.png"));
        Assert.Throws<ArgumentOutOfRangeException>(() => FileUtils.GetResourcePath("Project/Assets/Sounds/click.wav"));
    }

    /// <summary>
    /// The original value supplies only its type and, for a string, its length, at two bytes for
    /// each char.
    /// </summary>
    private static object Read(MemoryReader reader, object like) =>
        like switch
        {
            byte => reader.ReadByte(),
            bool => reader.ReadBool(),
            char => reader.ReadChar(),
            double => reader.ReadDouble(),
            short => reader.ReadShort(),
            int => reader.ReadInt(),
            long => reader.ReadLong(),
            float => reader.ReadFloat(),
            ushort => reader.ReadUShort(),
            uint => reader.ReadUInt(),
            ulong => reader.ReadULong(),
            string text => reader.ReadString(text.Length * sizeof(char)),
            Vector3 => reader.ReadVector3(),
            Vector2Int => reader.ReadVector2Int(),
            Quaternion => reader.ReadQuaternion(),
            _ => reader.ReadDateTime(),
        };
}
