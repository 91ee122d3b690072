using System.Reflection;
using System.Runtime.Serialization;

namespace Ketterlin;

/// <summary>
/// Spells a type out piece by piece. The framework's parser of type names is given simple names only, since it loads
/// any assembly that a compound name mentions.
/// </summary>
internal static class TypeNames
{
    private const int MostPieces = 64;
    private const int LongestName = 1024;

    // Any other first byte is the rank of an array.
    private const byte Named = 0;
    private const byte Vector = byte.MaxValue;

    /// <summary>The loaded assemblies, and those that stored data is likely to need before anything else has.</summary>
    public static IEnumerable<Assembly> SearchableAssemblies =>
        CollectionCodec
            .Definitions.Select(definition => definition.Assembly)
            .Concat(ScriptAssemblies.All)
            .Concat(AppDomain.CurrentDomain.GetAssemblies());

    public static void Write(BinaryWriter writer, Type type)
    {
        var pieces = 0;
        WritePiece(type);

        void WritePiece(Type piece)
        {
            Count(ref pieces);
            if (piece.IsArray)
            {
                writer.Write(piece.IsSZArray ? Vector : (byte)piece.GetArrayRank());
                WritePiece(piece.GetElementType()!);
                return;
            }

            writer.Write(Named);
            writer.Write(piece.Assembly.GetName().Name!);
            writer.Write((piece.IsGenericType ? piece.GetGenericTypeDefinition() : piece).FullName!);
            Array.ForEach(piece.GenericTypeArguments, WritePiece);
        }
    }

    public static Type Read(BinaryReader reader)
    {
        var pieces = 0;
        return ReadPiece();

        Type ReadPiece()
        {
            Count(ref pieces);
            return reader.ReadByte() switch
            {
                Named => Close(Find(reader.ReadString(), reader.ReadString())),
                Vector => ReadPiece().MakeArrayType(),
                var rank => ReadPiece().MakeArrayType(rank),
            };
        }

        Type Close(Type type) =>
            type.IsGenericType ? type.MakeGenericType(type.GetGenericArguments().SelectArray(_ => ReadPiece())) : type;
    }

    private static void Count(ref int pieces)
    {
        if (++pieces > MostPieces)
        {
            throw new SerializationException("A type has too many type arguments, or nests them too deeply.");
        }
    }

    private static Type Find(string assemblyName, string name)
    {
        var isSimple = name.Length <= LongestName && !name.AsSpan().ContainsAny("[]*&,");
        var assembly = SearchableAssemblies.FirstOrDefault(candidate => candidate.GetName().Name == assemblyName);
        return (isSimple ? assembly?.GetType(name) : null)
            ?? throw new SerializationException($"No loaded assembly has the type: {name}");
    }
}
