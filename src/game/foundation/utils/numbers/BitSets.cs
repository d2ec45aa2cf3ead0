/*
 * Keeps flags in plain integers; BitArray8 converts to and from byte, and changing a bit yields a
 * new value.
 */
namespace Tarvo.Utils;

/// <summary>Eight stored flags.</summary>
public struct ByteFlags
{
    public byte Value;
}

/// <summary>Eight bits, read by their number.</summary>
public readonly record struct BitArray8(byte Bits)
{
    public bool this[int index] => (Bits & (1 << index)) != 0;

    public static implicit operator BitArray8(byte bits) => new(bits);

    public static implicit operator byte(BitArray8 array) => array.Bits;

    /// <summary>
    /// With(2, true) on 0b0001 gives 0b0101; the cast drops any bit above 7.
    /// </summary>
    public BitArray8 With(int index, bool state) => new((byte)(state ? Bits | (1 << index) : Bits & ~(1 << index)));
}

/// <summary>Thirty-two stored bits.</summary>
public struct BitArray32
{
    [Saved] internal uint _data;
}
