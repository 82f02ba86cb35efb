using System.Numerics;

namespace Zoo.Engine.Rendering;

// A picture standing in the world at its transform, always turned to the camera: an icon over a cage, a marker.
public sealed class Billboard : Renderable
{
    public Picture? Picture { get; set; }
    // World units; the height follows the picture's aspect when it is 0.
    public Vector2 Size { get; set; } = new(1f, 0f);
    public Color Color { get; set; } = Color.White;
    // Only turns about the vertical axis, like a sign post, instead of facing the camera fully.
    public bool Upright { get; set; }
}
