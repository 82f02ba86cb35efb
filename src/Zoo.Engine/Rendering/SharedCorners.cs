using System.Numerics;

namespace Zoo.Engine.Rendering;

// Keeps each corner once that is repeated exactly, bit for bit, so that no reader can tell apart the merged
// mesh from the original but by its vertex count. The first of each kind keeps its place in the order; Moved
// says where each corner went.
static class SharedCorners
{
    public static (Vector3[] Vertices, uint[] Colors, int[] Moved) Merge(Vector3[] vertices, uint[] colors)
    {
        var firstOf = new Dictionary<(int, int, int, uint), int>(vertices.Length);
        var moved = new int[vertices.Length];
        var count = 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var key = (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z), colors[i]);
            if (!firstOf.TryGetValue(key, out var kept))
            {
                kept = firstOf[key] = count;
                vertices[count] = v;
                colors[count] = colors[i];
                count++;
            }
            moved[i] = kept;
        }
        return count == vertices.Length ? (vertices, colors, moved) : (vertices[..count], colors[..count], moved);
    }
}
