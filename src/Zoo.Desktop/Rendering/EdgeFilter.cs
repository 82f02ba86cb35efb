using System.Numerics;
using Raylib_cs;

namespace Zoo.Desktop.Rendering;

// Draws an off-screen picture over the window through the edge filter: anti-aliasing for the price of one
// full-screen pass, where multisampling would shade every edge pixel four times.
sealed class EdgeFilter : IDisposable
{
    readonly Shader shader;
    readonly int texel;

    public EdgeFilter()
    {
        shader = Raylib.LoadShaderFromMemory(null, ShaderSources.EdgeFilterFragment);
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("the edge filter did not compile (see the log above)");
        texel = Raylib.GetShaderLocation(shader, "texel");
    }

    public void Draw(Texture2D picture, Rectangle source, Rectangle target)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, texel, new Vector2(1f / picture.Width, 1f / picture.Height), ShaderUniformDataType.Vec2);
        Raylib.DrawTexturePro(picture, source, target, Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
