/*
 * Turns the scene's line renderers into camera-facing or ground-hugging strips of quads. Draw
 * walks the lines, sets each one's style uniforms, has Ribbon queue its quads and flushes them
 * before the next line. Ribbon asks Edges for a left and right corner at each point and measures
 * the distance travelled, which the shader receives as texture coordinates. The shader and its
 * uniform locations are loaded once in the constructor, so the object needs a live graphics
 * context until Dispose.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

// Ribbons through the immediate-mode batch. A ground line floats just above the ground, is tested against depth
// but writes none, so it never fights the ground and hides behind what stands in front of it.
sealed class LinePass : IDisposable
{
    const float GroundLift = 0.06f;

    readonly Shader shader;
    readonly int styleLocation;
    readonly int outlineLocation;
    readonly int bodyLocation;

    public LinePass()
    {
        shader = Raylib.LoadShaderFromMemory(ShaderSources.LineVertex, ShaderSources.LineFragment);
        styleLocation = Raylib.GetShaderLocation(shader, "style");
        outlineLocation = Raylib.GetShaderLocation(shader, "outline");
        bodyLocation = Raylib.GetShaderLocation(shader, "body");
    }

    public void Draw(RenderScene scene, in ViewState view)
    {
        var lines = scene.Lines;
        if (lines.Count == 0) return;
        Rlgl.DisableDepthMask();
        Raylib.BeginShaderMode(shader);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // One point makes no segment, and a ribbon without width covers nothing.
            if (line.PositionCount < 2 || line.Width <= 0) continue;
            Raylib.SetShaderValue(shader, styleLocation, (int)line.Style, ShaderUniformDataType.Int);
            Raylib.SetShaderValue(shader, outlineLocation, line.Outline.ToVector4(), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(shader, bodyLocation, line.ArrowBody.ToVector4(), ShaderUniformDataType.Vec4);
            Ribbon(line, view);
            // Uniforms take effect at once while vertices wait in the batch, so without this flush
            // queued ribbons would be drawn with a later line's style and colours.
            Rlgl.DrawRenderBatchActive();
        }
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
    }

    public void Prime()
    {
        Raylib.BeginShaderMode(shader);
        PrimeQuad.Draw(0);
        Raylib.EndShaderMode();
    }

    static void Ribbon(LineRenderer line, in ViewState view)
    {
        var half = line.Width * 0.5f;
        var scroll = line.Style == LineStyle.Solid ? 0f : view.Time * line.PatternSpeed;
        // The floor keeps the divisions below finite when the pattern length is zero.
        var length = MathF.Max(0.05f, line.PatternLength);
        var color = RaylibColor.From(line.Color);
        var ground = line.Alignment == LineAlignment.Ground;
        var lift = ground ? new Vector3(0, GroundLift, 0) : Vector3.Zero;
        var distance = 0f;
        var previous = line.WorldPosition(0) + lift;
        var (previousLeft, previousRight) = Edges(line, 0, previous, half, ground, view, lift);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i < line.PositionCount; i++)
        {
            var point = line.WorldPosition(i) + lift;
            var (left, right) = Edges(line, i, point, half, ground, view, lift);
            // Each segment starts at the coordinate where the last one ended, so the pattern runs
            // unbroken through joints. With length 2 and scroll 1, a segment from distance 4 to 7
            // spans 1.5 to 3.
            var u0 = (distance - scroll) / length;
            distance += Vector3.Distance(previous, point);
            var u1 = (distance - scroll) / length;
            Rlgl.TexCoord2f(u0, -1); Rlgl.Vertex3f(previousLeft.X, previousLeft.Y, previousLeft.Z);
            Rlgl.TexCoord2f(u0, 1); Rlgl.Vertex3f(previousRight.X, previousRight.Y, previousRight.Z);
            Rlgl.TexCoord2f(u1, 1); Rlgl.Vertex3f(right.X, right.Y, right.Z);
            Rlgl.TexCoord2f(u1, -1); Rlgl.Vertex3f(left.X, left.Y, left.Z);
            previous = point;
            (previousLeft, previousRight) = (left, right);
        }
        Rlgl.End();
    }

    // The ribbon's edges at one point, across the mean direction of the segments meeting there.
    static (Vector3 Left, Vector3 Right) Edges(LineRenderer line, int index, Vector3 point, float half, bool ground, in ViewState view, Vector3 lift)
    {
        // An end point stands in for its missing neighbour, so the tangent there follows its only
        // segment.
        var before = index > 0 ? line.WorldPosition(index - 1) + lift : point;
        var after = index < line.PositionCount - 1 ? line.WorldPosition(index + 1) + lift : point;
        var tangent = after - before;
        if (ground) tangent.Y = 0;
        // Coinciding neighbours, or a vertical ground line once flattened, leave no direction, and
        // normalising zero would give NaN corners.
        if (tangent.LengthSquared() < 1e-10f) tangent = Vector3.UnitZ;
        tangent = Vector3.Normalize(tangent);
        var side = ground ? Vector3.Cross(Vector3.UnitY, tangent) : Vector3.Cross(tangent, view.Position - point);
        // Looking straight along the line makes the cross product vanish; the camera's right still
        // gives the ribbon a width.
        side = side.LengthSquared() < 1e-10f ? view.Right : Vector3.Normalize(side);
        return (point - side * half, point + side * half);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
