namespace Zoo.Engine.Rendering;

// Shines along its transform's forward direction.
public sealed class DirectionalLight : Renderable
{
    public Color Color { get; set; } = new(1f, 0.96f, 0.88f);
    public float Intensity { get; set; } = 1f;
}
