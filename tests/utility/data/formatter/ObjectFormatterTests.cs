/*
 * Tests the binary object format behind IOUtils: what comes back unchanged, what is refused on
 * writing, and how damaged or forged bytes are met on reading. RoundTrip writes a value and reads
 * it back. The forging tests edit written bytes and pass them through Resealed, which ends them
 * with a matching checksum; otherwise the checksum would reject them before the check under test
 * could run.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Ketterlin.Tests;

public sealed class ObjectFormatterTests
{
    [Fact]
    public void Values_come_back_with_their_types()
    {
        // Lone surrogates have no valid UTF-8 form, so they survive only if characters are stored
        // as they are. A stack enumerates from the top, so refilling one in that order would turn
        // it round.
        object?[] values =
        [
            null,
            -1,
            ulong.MaxValue,
            float.NaN,
            1.10m,
            '\uD800',
            "a\uD800é",
            DayOfWeek.Friday,
            Guid.NewGuid(),
            new DateTimeOffset(2020, 1, 2, 3, 4, 5, TimeSpan.FromHours(2)),
            new Vector3(1, 2, 3),
            (1, "a"),
            new byte[] { 1, 2 },
            new int?[,]
            {
                { 1, null, 3 },
                { 4, 5, 6 },
            },
            new Stack<int>([1, 2, 3]),
            new Queue<int>([1, 2, 3]),
            new LinkedList<string>(["a", "b"]),
            new SortedDictionary<int, int[]> { [2] = [1], [1] = [] },
            new List<Friend> { new("Ann") },
        ];

        var copies = RoundTrip(values);

        Assert.Equal(values, copies);
        // Collections compare equal by their elements, so a queue could pass for a list unless the
        // types are compared as well.
        Assert.Equal(values.Select(value => value?.GetType()), copies.Select(copy => copy?.GetType()));
        Assert.Null(RoundTrip<string?>(null));
    }

    [Fact]
    public void Shared_references_cycles_and_long_chains_survive()
    {
        var first = new Link { Shape = new Circle(2), Cache = 5 };
        // Aggregate puts 20,000 links in front of first, so last leads to it through the whole
        // chain. The next line closes the ring of 20,001 links and shares one Circle between both
        // ends.
        var last = Enumerable.Range(0, 20_000).Aggregate(first, (next, _) => new Link { Next = next });
        (first.Next, last.Shape) = (last, first.Shape);

        var copy = RoundTrip(first);

        Assert.Equal((new Circle(2), 0), (copy.Shape, copy.Cache));
        Assert.Same(copy.Shape, copy.Next!.Shape);
        Assert.Same(copy, Enumerable.Range(0, 20_001).Aggregate(copy, (link, _) => link.Next!));
    }

    [Fact]
    public void A_keyed_collection_keeps_its_comparer_and_hashes_complete_keys()
    {
        var book = RoundTrip(new Book { ["ANN"] = [new Friend("Bob")], Owner = "me" });

        // The set finds a friend by a hash made from Name, so that field must be restored before
        // the friend is added.
        Assert.Contains(new Friend("Bob"), book["ann"]);
        Assert.Equal("me", book.Owner);
    }

    [Fact]
    public void A_file_is_replaced_only_by_a_complete_graph()
    {
        var path = Path.GetTempFileName();
        IOUtils.ObjectToFile(new Circle(1), path);
        // A stream cannot be written, and the failed attempt must leave the earlier Circle in the
        // file.
        Assert.Throws<SerializationException>(() => IOUtils.ObjectToFile(Stream.Null, path));

        Assert.Equal(new Circle(1), IOUtils.FileToObject<Shape>(path));
        File.Delete(path);
    }

    /// <summary>
    /// The Circle is refused for its place, an element declared as object; as a root it can be
    /// written, as the next test shows.
    /// </summary>
    [Fact]
    public void What_is_not_plain_data_or_has_not_opted_in_is_refused_when_written() =>
        Assert.All(
            new object[] { (Action)GC.Collect, typeof(int), (nint)1, new Finalised(), new object[] { new Circle(1) } },
            value => Assert.Throws<SerializationException>(() => IOUtils.ObjectToBytes(value))
        );

    [Fact]
    public void Bytes_of_another_type_are_a_cast_error()
    {
        Assert.Throws<InvalidCastException>(() => IOUtils.BytesToObject<Link>(IOUtils.ObjectToBytes(new Circle(1))));
        Assert.Throws<InvalidCastException>(() => IOUtils.BytesToObject<int>(IOUtils.ObjectToBytes(null)));
    }

    [Fact]
    public void Forged_bytes_cannot_name_a_type_that_the_declared_types_do_not_admit()
    {
        AssertRefused(new Link { Shape = new Circle(1) }, nameof(Circle));
        AssertRefused(new object[] { new Friend("") }, nameof(Friend));
        AssertRefused<object>(new List<Friend> { new("") }, nameof(Friend));
        AssertRefused<Shape>(new Tagged<Friend>(new("")), nameof(Friend));

        static void AssertRefused<T>(T graph, string innocent)
        {
            var bytes = IOUtils.ObjectToBytes(graph);
            // Latin-1 maps each byte to one character and back, so only the name changes. Circle,
            // Friend and Gadget have six letters each, which keeps stored lengths true.
            var forged = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(innocent, nameof(Gadget)));

            // The untouched bytes must be readable, or the refusal below would prove nothing.
            Assert.NotNull(IOUtils.BytesToObject<T>(bytes));
            var refusal = Assert.Throws<SerializationException>(() => IOUtils.BytesToObject<T>(Resealed(forged)));
            Assert.Contains("does not admit", refusal.Message);
        }
    }

    [Fact]
    public void Damaged_bytes_are_refused_and_forged_ones_do_no_harm()
    {
        var bytes = IOUtils.ObjectToBytes(
            new object[]
            {
                new int[2, 2],
                "text",
                new HashSet<Friend> { new("Ann") },
            }
        );
        for (var i = 0; i < bytes.Length; i++)
        {
            byte[] damaged = [.. bytes];
            damaged[i] ^= 0xFF;

            Assert.Throws<SerializationException>(() => IOUtils.BytesToObject<object>(bytes[..i]));
            Assert.Throws<SerializationException>(() => IOUtils.BytesToObject<object>(damaged));
            // With a matching checksum the damage reaches the reader itself, which may return some
            // other graph or throw a SerializationException, but nothing else.
            Assert.True(
                Record.Exception(() => IOUtils.BytesToObject<object>(Resealed(damaged)))
                    is null
                        or SerializationException
            );
        }
    }

    [Fact]
    public void A_few_bytes_cannot_ask_for_a_huge_array()
    {
        var empty = IOUtils.ObjectToBytes(Array.Empty<long>());
        // The byte ahead of the four checksum bytes holds the length of the empty array and gives
        // way to a far larger number. The old checksum stays on only for Resealed to cut off.
        byte[] forged = [.. empty[..^5], 0xFF, 0xFF, 0xFF, 0x7F, .. empty[^4..]];
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => IOUtils.BytesToObject<long[]>(Resealed(forged)));
        // The length must be refused before an array of that size is allocated.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void A_forged_key_that_contains_itself_is_never_hashed()
    {
        const byte repeat = 1;
        const byte numberOfKey = 1;
        var bytes = IOUtils.ObjectToBytes(new HashSet<object> { System.Tuple.Create<object?>(null) });
        // The tuple's null, the last byte before the checksum, becomes a reference to the tuple
        // itself. Hashing a tuple hashes its items, so hashing this one would never end.
        byte[] forged = [.. bytes[..^5], repeat, numberOfKey, .. bytes[^4..]];

        var refusal = Assert.Throws<SerializationException>(() => IOUtils.BytesToObject<object>(Resealed(forged)));
        Assert.StartsWith("A key contains itself", refusal.Message);
    }

    private static T RoundTrip<T>(T value) => IOUtils.BytesToObject<T>(IOUtils.ObjectToBytes(value))!;

    /// <summary>
    /// The last four bytes are the checksum of everything between the first four and themselves.
    /// </summary>
    private static byte[] Resealed(byte[] bytes) => [.. bytes[..^4], .. IOUtils.GetCRCChecksumBytes(bytes[4..^4])];

    private abstract record Shape;

    private sealed record Circle(int Radius) : Shape;

    private sealed record Tagged<T>(T Tag) : Shape;

    [Serializable]
    private sealed record Friend(string Name);

    /// <summary>Has the fields of a friend, and a name as long as that of the types it replaces.</summary>
    private sealed record Gadget(string Name);

    private sealed class Link
    {
        public Link? Next;
        public Shape? Shape;

        [NonSerialized]
        public int Cache;
    }

    private sealed class Book() : Dictionary<string, HashSet<Friend>>(StringComparer.OrdinalIgnoreCase)
    {
        public string? Owner;
    }

    /// <summary>
    /// Carries the same attribute as Friend, so it is the finaliser that gets it refused.
    /// </summary>
    [Serializable]
    private sealed class Finalised
    {
        ~Finalised() => GC.KeepAlive(this);
    }
}
