using System.Buffers.Binary;
using System.Runtime.Serialization;

namespace Ketterlin;

public static class IOUtils
{
    private const uint ReflectedPolynomial = 0xEDB88320;
    private const int ByteValues = 256;
    private const int BitsPerByte = 8;

    private static uint[]? _crcTable;

    /// <summary>The CRC-32 of IEEE 802.3.</summary>
    public static uint GetCRCChecksum(byte[] bytes)
    {
        var table = _crcTable ??= ComputeCRCTable();
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc = table[(byte)(crc ^ next)] ^ (crc >> BitsPerByte);
        }

        return ~crc;
    }

    /// <summary>The checksum's four bytes, least significant first.</summary>
    public static byte[] GetCRCChecksumBytes(byte[] bytes)
    {
        var checksum = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(checksum, GetCRCChecksum(bytes));
        return checksum;
    }

    /// <summary>
    /// Writes a graph of plain data with its types, shared references and cycles: numbers, strings, dates,
    /// enumerations, tuples, arrays, the generic collections, and the program's own classes and structs, field by field
    /// but for those marked <c>[NonSerialized]</c>. A class needs <c>[Serializable]</c> only where it is held as
    /// <see cref="object"/> or through an interface of the framework.
    /// </summary>
    /// <exception cref="SerializationException">The graph holds something else, such as a delegate or a stream.</exception>
    public static byte[] ObjectToBytes(object? obj) => GraphWriter.Write(obj);

    /// <summary>
    /// Creates only what <typeparamref name="T"/> and the declared types of its fields admit, and runs none of their
    /// instance constructors.
    /// </summary>
    /// <exception cref="InvalidCastException">The bytes hold another type. Nothing has been created.</exception>
    /// <exception cref="SerializationException">The bytes are damaged, or a type's fields have changed since.</exception>
    public static T? BytesToObject<T>(byte[] data) => (T?)GraphReader.Read(data, typeof(T));

    /// <inheritdoc cref="ObjectToBytes"/>
    public static void ObjectToFile(object? obj, string filepath) => File.WriteAllBytes(filepath, ObjectToBytes(obj));

    /// <inheritdoc cref="BytesToObject"/>
    public static T? FileToObject<T>(string filepath) => BytesToObject<T>(File.ReadAllBytes(filepath));

    private static uint[] ComputeCRCTable()
    {
        var table = new uint[ByteValues];
        for (var entry = 0u; entry < ByteValues; entry++)
        {
            var crc = entry;
            for (var bit = 0; bit < BitsPerByte; bit++)
            {
                crc = (crc & 1) == 1 ? (crc >> 1) ^ ReflectedPolynomial : crc >> 1;
            }

            table[entry] = crc;
        }

        return table;
    }
}
