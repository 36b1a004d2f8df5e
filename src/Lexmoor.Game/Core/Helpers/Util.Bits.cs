using System.Buffers.Binary;
using System.Collections;

namespace Lexmoor.Game;

// Bytes are little-endian, and bit 0 is the lowest bit of the first byte.
public static partial class Util
{
    public static int countSetBits(BitArray bitArray) => bitArray.Cast<bool>().Count(bit => bit);

    public static BitArray toBitArray(string a) => new(a.Select(digit => digit == '1').ToArray());

    public static string toString(BitArray a) => string.Concat(a.Cast<bool>().Select(bit => bit ? '1' : '0'));

    public static byte[] toByteArray(BitArray arr)
    {
        var bytes = new byte[(arr.Length - 1) / 8 + 1];
        arr.CopyTo(bytes, 0);
        return bytes;
    }

    public static byte[] toByteArray(int[] arr) => arr.Length == 0 ? [] : toByteArray(new BitArray(arr));

    /// <summary>Bytes that do not make a whole number at the end are ignored.</summary>
    public static int[] toIntArray(byte[] arr) =>
        [.. arr.Chunk(sizeof(int)).Take(arr.Length / sizeof(int)).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];

    public static int floatToHex(float a) => BitConverter.SingleToInt32Bits(a);

    public static float hexToFloat(int a) => BitConverter.Int32BitsToSingle(a);
}
