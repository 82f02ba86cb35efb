using System.Buffers;
using System.Numerics;

namespace Zoo.Engine.Rendering;

// Keeps each corner once that is repeated exactly, bit for bit, so that no reader can tell apart the merged
// mesh from the original but by its vertex count. The kept corners move to the front in their first order;
// moved says where each corner went. The table is borrowed, so merging leaves nothing behind.
static class SharedCorners
{
    public static int Merge(Span<Vector3> vertices, Span<uint> colors, int[] moved)
    {
        var mask = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(4, vertices.Length * 2)) - 1;
        var table = ArrayPool<int>.Shared.Rent(mask + 1);
        table.AsSpan(0, mask + 1).Fill(-1);
        var count = 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (v, color) = (vertices[i], colors[i]);
            var slot = Hash(v, color) & mask;
            while (table[slot] >= 0 && !Alike(vertices[table[slot]], colors[table[slot]], v, color)) slot = (slot + 1) & mask;
            if (table[slot] < 0)
            {
                table[slot] = count;
                vertices[count] = v;
                colors[count] = color;
                count++;
            }
            moved[i] = table[slot];
        }
        ArrayPool<int>.Shared.Return(table);
        return count;
    }

    static int Hash(Vector3 v, uint color) =>
        HashCode.Combine(BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z), color);

    static bool Alike(Vector3 a, uint aColor, Vector3 b, uint bColor) =>
        aColor == bColor && BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y) &&
        BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
}
