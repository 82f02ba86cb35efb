/*
 * For turns a camera, scene and quality preset into one frame's matrices, frustum, draw range and
 * fog limits. The matrices are for row vectors, so view comes before projection in the product.
 * SceneRenderer transposes them for raylib but uses ViewProjection as it stands to find the
 * horizon.
 */
using System.Numerics;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

// Everything the passes share about this frame's view.
struct ViewState
{
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Matrix4x4 ViewProjection;
    public Frustum Frustum;
    public Vector3 Position;
    public Vector3 Right;
    public Vector3 Up;
    public Vector3 Forward;
    public float Far;
    public float FogStart;
    public float FogEnd;
    public float Time;
    // Pixels covered by one world unit at a distance of one unit.
    public float PixelsPerUnit;

    public static ViewState For(Camera camera, RenderScene scene, QualityPreset quality, int width, int height, float time)
    {
        var far = MathF.Min(camera.Far, quality.DrawDistance);
        var near = MathF.Max(0.01f, camera.Near);
        var view = camera.ViewMatrix;
        var projection = Perspective(camera.FieldOfView, width / (float)height, near, far);
        // Fog is complete just before the far plane, so geometry fades out instead of being cut:
        // with far 200 and a scene fog end of 500, it ends at 190 and starts at 114 or nearer.
        var fogEnd = MathF.Min(scene.FogEnd, far * 0.95f);
        var t = camera.Transform;
        return new ViewState
        {
            View = view,
            Projection = projection,
            ViewProjection = view * projection,
            Frustum = new Frustum(view * projection),
            Position = t.Position,
            Right = t.Right,
            Up = t.Up,
            Forward = t.Forward,
            Far = far,
            FogEnd = fogEnd,
            FogStart = MathF.Min(scene.FogStart, fogEnd * 0.6f),
            Time = time,
            PixelsPerUnit = projection.M22 * height * 0.5f,
        };
    }

    // Left-handed (+z ahead) to OpenGL's clip space with depth from -1 to 1, for row vectors.
    static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        // Dividing by 360 halves the angle as it becomes radians, so 90 degrees gives 1.
        var f = 1f / MathF.Tan(Math.Clamp(fovDegrees, 1f, 179f) * MathF.PI / 360f);
        // W receives the view depth; near 1 and far 3 map to -1 and 1 after the divide.
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }
}
