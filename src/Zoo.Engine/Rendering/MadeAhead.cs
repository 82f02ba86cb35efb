namespace Zoo.Engine.Rendering;

// Meshes and pictures a scene still to come will show, made before it loads, so that a window can bring them to
// its graphics card in quiet frames instead of in the frame that first shows them.
public sealed record MadeAhead(IReadOnlyList<Mesh> Meshes, IReadOnlyList<Picture> Pictures)
{
    public static readonly MadeAhead Nothing = new([], []);
}
