using System.Numerics;

namespace Zoo.Engine.UI;

// A rectangle with y pointing down, in window pixels (screen rectangles) or canvas units (layout).
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 point) =>
        Width > 0 && Height > 0 && point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;
}
