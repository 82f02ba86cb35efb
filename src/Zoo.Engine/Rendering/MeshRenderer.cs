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
    // Multiplies the colour's alpha; below 1 the mesh is drawn see-through, as a camera fades what is in its way.
    public float Fade { get; set; } = 1f;
}
