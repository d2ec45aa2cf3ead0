/*
 * Tests and changes single bits through shared uint code, and cuts runs of bits out of a ulong.
 */
namespace Tarvo.Utils.Runtime;

/// <summary>Reads and writes bits; offsets count from the least significant one.</summary>
public static class BitPacker
{
    public static void WriteBit(ref byte store, byte offset, bool value) => store = (byte)WithBit(store, offset, value);

    public static void WriteBit(ref uint store, int offset, bool value) => store = WithBit(store, offset, value);

    public static bool ReadBit(byte store, byte offset) => ReadBit((uint)store, (int)offset);

    public static bool ReadBit(uint store, int offset) => (store & (1u << offset)) != 0;

    /// <summary>
    /// Store 0b110100 with offset 2 and length 3 gives 0b101. Length 64 needs its own mask because
    /// 1ul &lt;&lt; 64 wraps to 1, which would leave a mask of 0.
    /// </summary>
    public static ulong ReadBits(ulong store, byte offset, byte length) =>
        (store >> offset) & (length >= 64 ? ulong.MaxValue : (1ul << length) - 1);

    private static uint WithBit(uint store, int offset, bool value) => value ? store | (1u << offset) : store & ~(1u << offset);
}
