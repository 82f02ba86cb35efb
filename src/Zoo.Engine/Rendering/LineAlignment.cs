namespace Zoo.Engine.Rendering;

public enum LineAlignment
{
    // A ribbon turned toward the camera.
    View,
    // A ribbon lying flat, for paths drawn on the ground.
    Ground,
}
