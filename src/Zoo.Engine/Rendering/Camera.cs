using System.Numerics;

namespace Zoo.Engine.Rendering;

// Looks along its transform's +z with +x to the right. Showing a camera with a higher depth takes over the view.
public sealed class Camera : Renderable
{
    public float FieldOfView { get; set; } = 60f;
    public float Depth { get; set; }
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 500f;
    // Null shows the scene's sky gradient behind the world.
    public Color? ClearColor { get; set; }

    internal long ActivationOrder { get; set; }

    // World to view space (row vectors, left-handed: +z ahead), ignoring the transform's scale.
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }
}
