namespace Zoo.Engine.Rendering;

// Draws a mesh at its transform. The material colour multiplies the mesh's vertex colours (white without them).
public sealed class MeshRenderer : Renderable
{
    public Mesh? Mesh { get; set; }
    public Color Color { get; set; } = Color.White;
    // Flat shapes seen from both sides, such as a view fan on the ground.
    public bool DoubleSided { get; set; }
    // A soft contact shadow under the object.
    public bool CastShadows { get; set; }
}
