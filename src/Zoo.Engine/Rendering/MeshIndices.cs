namespace Zoo.Engine.Rendering;

// A mesh's triangle corners, read as ints whichever width they are kept in: a built model whose vertices fit
// keeps them in two bytes each, as the graphics card is given them anyway.
public readonly ref struct MeshIndices
{
    readonly ReadOnlySpan<int> wide;
    readonly ReadOnlySpan<ushort> narrow;
    readonly bool isNarrow;

    public MeshIndices(ReadOnlySpan<int> indices) => wide = indices;

    public MeshIndices(ReadOnlySpan<ushort> indices)
    {
        narrow = indices;
        isNarrow = true;
    }

    public int Length => isNarrow ? narrow.Length : wide.Length;

    public int this[int index] => isNarrow ? narrow[index] : wide[index];

    public MeshIndices Slice(int start, int length) =>
        isNarrow ? new MeshIndices(narrow.Slice(start, length)) : new MeshIndices(wide.Slice(start, length));

    public int[] ToArray()
    {
        var copy = new int[Length];
        for (var i = 0; i < copy.Length; i++) copy[i] = this[i];
        return copy;
    }
}
