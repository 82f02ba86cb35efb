namespace Zoo.Engine.UI;

// Horizontal fills from the left, vertical from the bottom, radial clockwise from the top.
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
