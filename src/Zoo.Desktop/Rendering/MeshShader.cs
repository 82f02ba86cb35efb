/*
 * Loads the program the meshes are drawn with and feeds it the camera, sun, ambient and fog
 * values. The constructor looks up the uniform locations once, and Begin binds the program and
 * writes a value to each. The program then stays bound for the draws that follow until End unbinds
 * it. Use only binds, so its draws see whatever the last Begin wrote.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

sealed class MeshShader : IDisposable
{
    readonly Shader shader;
    readonly int viewProj, lightDir, lightColor, ambient, fogColor, cameraPos, fog;

    public MeshShader()
    {
        shader = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.MeshFragment);
        // Raylib hands back its default shader when compilation fails, so a matching id is the
        // sign of failure.
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("the mesh shader did not compile (see the log above)");
        viewProj = Raylib.GetShaderLocation(shader, "viewProj");
        lightDir = Raylib.GetShaderLocation(shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        ambient = Raylib.GetShaderLocation(shader, "ambient");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        cameraPos = Raylib.GetShaderLocation(shader, "cameraPos");
        fog = Raylib.GetShaderLocation(shader, "fog");
    }

    public void Begin(RenderScene scene, in ViewState view, QualityPreset quality)
    {
        Rlgl.EnableShader(shader.Id);
        // System.Numerics multiplies row vectors and raylib column vectors, hence the transpose.
        Rlgl.SetUniformMatrix(viewProj, Matrix4x4.Transpose(view.ViewProjection));
        var sun = scene.Sun;
        var direction = sun == null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.55f)) : sun.Transform.Forward;
        var light = sun == null ? new Vector3(1f, 0.96f, 0.88f) : RaylibColor.Rgb(sun.Color) * sun.Intensity;
        Set(lightDir, direction);
        Set(lightColor, light);
        Set(ambient, RaylibColor.Rgb(scene.AmbientColor));
        Set(fogColor, RaylibColor.Rgb(scene.Sky.Horizon));
        Set(cameraPos, view.Position);
        // Three scalars share one vector: x is where fog starts, y where it ends, z the quality's
        // fog detail.
        Set(fog, new Vector3(view.FogStart, view.FogEnd, quality.FogDetail));
    }

    // For a draw whose picture does not matter: the uniforms stay as they were.
    public void Use() => Rlgl.EnableShader(shader.Id);

    void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    public void End() => Rlgl.DisableShader();

    public void Dispose() => Raylib.UnloadShader(shader);
}
