/*
 * Keeps a resizable run of flags in a byte array. Single-flag reads and writes go through ByteOf,
 * which checks the index, and BitOf, which picks the bit. Resize and SetAllFlags work on whole
 * bytes, then call ClearSpareBits so that bits beyond the last flag stay zero.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>An array of flags, packed eight to a byte from the least significant bit up.</summary>
[Serializable]
public class BitMask
{
    private const int FlagsPerByte = 8;

    [Serialised]
    private int _numFlags;

    [Serialised]
    private byte[] _bytes = [];

    public BitMask() { }

    public BitMask(int numFlags, bool defaultValue = false)
    {
        Resize(numFlags);
        SetAllFlags(defaultValue);
    }

    public BitMask(params bool[] flagValues)
        : this(flagValues.Length)
    {
        for (var index = 0; index < flagValues.Length; index++)
        {
            SetFlag(index, flagValues[index]);
        }
    }

    /// <summary>
    /// Copies the bytes, so that later changes to one mask don't reach the other.
    /// </summary>
    public BitMask(BitMask mask) => (_numFlags, _bytes) = (mask._numFlags, [.. mask._bytes]);

    public int NumFlags => _numFlags;

    /// <summary>Whether the flag exists, whatever its value.</summary>
    public bool HasFlag(int index) => index >= 0 && index < _numFlags;

    public bool GetFlag(int index) => (ByteOf(index) & BitOf(index)) != 0;

    public bool GetFlagIfItExists(int index) => HasFlag(index) && GetFlag(index);

    public void SetFlag(int index, bool value, bool expandIfNecessary = false)
    {
        if (expandIfNecessary && index >= _numFlags)
        {
            Resize(index + 1);
        }

        // GetFlag also checks the index, so a negative one throws even when expansion is allowed.
        if (GetFlag(index) != value)
        {
            InvertFlag(index);
        }
    }

    public void InvertFlag(int index) => ByteOf(index) ^= BitOf(index);

    public void SetAllFlags(bool value)
    {
        Array.Fill(_bytes, value ? byte.MaxValue : byte.MinValue);
        ClearSpareBits();
    }

    public bool[] ToArray() => [.. Enumerable.Range(0, _numFlags).Select(GetFlag)];

    public int CountTrueFlags() => Enumerable.Range(0, _numFlags).Count(GetFlag);

    /// <summary>Flags that are added read false.</summary>
    public void Resize(int numFlags)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(numFlags);
        // Rounds up to whole bytes: 9 flags take (9 + 7) / 8 = 2.
        Array.Resize(ref _bytes, (numFlags + FlagsPerByte - 1) / FlagsPerByte);
        _numFlags = numFlags;
        ClearSpareBits();
    }

    private static byte BitOf(int index) => (byte)(1 << (index % FlagsPerByte));

    [SuppressMessage("Usage", "CA2201", Justification = "A mask fails as the array that it stands for would.")]
    private ref byte ByteOf(int index)
    {
        if (!HasFlag(index))
        {
            throw new IndexOutOfRangeException(
                FormattableString.Invariant($"Invalid index ({index}) for BitMask of length: {_numFlags}")
            );
        }

        return ref _bytes[index / FlagsPerByte];
    }

    /// <summary>
    /// Without this, growing within the last byte could expose old bits as true flags.
    /// </summary>
    private void ClearSpareBits()
    {
        if (_numFlags % FlagsPerByte > 0)
        {
            // For 10 flags the mask is 4 - 1 = 3, which keeps two bits. A full last byte must skip
            // this, as its mask would be 0.
            _bytes[^1] &= (byte)(BitOf(_numFlags) - 1);
        }
    }
}
