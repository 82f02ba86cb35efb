namespace Zoo.Engine.Rendering;

public enum LineStyle
{
    Solid,
    // Dashes that travel toward the last point.
    Dashed,
    // Chevrons that travel toward the last point: the look of a path to follow.
    Arrows,
}
