/*
 * Copies the instanced draws of one game frame and replays them through raylib's own instancing.
 * Copy has to run before Draw: it fills the groups, the camera view, the settings and the lit
 * shader's uniforms that Draw reads, after which Draw can repeat the same picture without the
 * game. Each mesh is converted on first sight and stays cached across copies until Dispose. The
 * constructor, Copy, Draw and Dispose all call raylib, so its window has to be open throughout.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;
using EngineMesh = Zoo.Engine.Rendering.Mesh;
using RenderScene = Zoo.Engine.Rendering.RenderScene;

namespace Zoo.RenderBench;

// The meshes one frame of the game's renderer drew, drawn again the plainest way raylib offers: one instanced
// draw per group, at the same render scale and with the same multisampling, and nothing else (no sky, shadows,
// UI). Unlit, the game's frame over this one is what the renderer costs beyond the geometry; lit with the game's
// own shading (sun, ambient and fog), it is what the renderer costs beyond drawing the same picture of it.
sealed unsafe class PlainRaylibScene : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = fragColor * colDiffuse; }
        """;

    // raylib's instancing inputs, handing the game's fragment shader what it reads.
    const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 vWorld;
        out vec4 vColor;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            vWorld = world.xyz;
            vColor = vertexColor;
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// Keyed by reference and filled once per mesh, so a change to a mesh's geometry after its
    /// first upload does not show here.
    /// </summary>
    readonly Dictionary<EngineMesh, Mesh> uploaded = new(ReferenceEqualityComparer.Instance);
    readonly List<(Mesh Mesh, Matrix4x4[] Transforms)> groups = new();
    readonly Shader shader;
    readonly Shader litShader;
    readonly Material material;
    readonly Material litMaterial;
    readonly MultisampleTarget multisample = new();
    RenderTexture2D scaled;
    ViewState view;
    RenderSettings settings = null!;

    public PlainRaylibScene()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        // DrawMeshInstanced finds the input for its per-instance matrices through the MatrixModel
        // location, so that slot is pointed at a vertex attribute here instead of a uniform.
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        litShader = Raylib.LoadShaderFromMemory(LitVertex, ShaderSources.MeshFragment);
        litShader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(litShader, "instanceTransform");
        litMaterial = Raylib.LoadMaterialDefault();
        litMaterial.Shader = litShader;
    }

    // Lit with the game's shading, or flat colours.
    public bool Lit { get; set; }

    public int Triangles { get; private set; }
    public int Draws => groups.Count;

    // Takes over what the renderer drew in its last frame, seen from the same camera.
    public void Copy(SceneRenderer renderer, RenderSettings frameSettings, in ViewState frameView, RenderScene scene)
    {
        settings = frameSettings;
        view = frameView;
        var sun = scene.Sun;
        // A scene without a sun still gets a light, with a fixed slanting direction and a warm
        // white colour.
        SetLit("lightDir", sun == null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.55f)) : sun.Transform.Forward);
        SetLit("lightColor", sun == null ? new Vector3(1f, 0.96f, 0.88f) : RaylibColor.Rgb(sun.Color) * sun.Intensity);
        SetLit("ambient", RaylibColor.Rgb(scene.AmbientColor));
        SetLit("fogColor", RaylibColor.Rgb(scene.Sky.Horizon));
        SetLit("cameraPos", view.Position);
        SetLit("fog", new Vector3(view.FogStart, view.FogEnd, settings.Preset.FogDetail));
        groups.Clear();
        Triangles = 0;
        var instances = renderer.Meshes.LastInstances;
        foreach (var (gpu, _, start, count) in renderer.Meshes.LastDraws)
        {
            var transforms = new Matrix4x4[count];
            // The instances of all draws share one array, and each draw covers count entries from
            // start. They are copied, so later game frames leave them alone, and transposed
            // because raylib expects the translation in the fourth column where System.Numerics
            // keeps it in the fourth row.
            for (var i = 0; i < count; i++) transforms[i] = Matrix4x4.Transpose(instances[start + i].Model);
            groups.Add((Upload(gpu.Source), transforms));
            // Evaluated from left to right: 36 indices drawn 10 times are 36 / 3 * 10 = 120
            // triangles.
            Triangles += gpu.IndexCount / 3 * count;
        }
        var scale = Math.Clamp(settings.Preset.RenderScale, 0.25f, 1f);
        if (scale < 0.99f)
        {
            // The target is made anew on each scaled copy, since the scale may have changed; Id 0
            // means that none was loaded yet.
            if (scaled.Id != 0) Raylib.UnloadRenderTexture(scaled);
            scaled = Raylib.LoadRenderTexture((int)(Raylib.GetScreenWidth() * scale), (int)(Raylib.GetScreenHeight() * scale));
        }
    }

    // Every corner on its own, wound the way the graphics card's front faces turn.
    Mesh Upload(EngineMesh source)
    {
        if (uploaded.TryGetValue(source, out var mesh)) return mesh;
        var triangles = source.Triangles;
        // Leftover indices that make no whole triangle are dropped: 8 indices give 6 corners.
        var count = triangles.Length - triangles.Length % 3;
        mesh = new Mesh { VertexCount = count, TriangleCount = count / 3 };
        // These buffers come from raylib's allocator because UnloadMesh releases them with the
        // matching free.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(count * 4));
        var positions = source.Vertices;
        var colors = source.Colors;
        for (var i = 0; i < count; i++)
        {
            // Swaps the second and third corner of each triangle, which reverses its winding: for
            // i = 3, 4, 5 it reads the indices at 3, 5, 4.
            var corner = triangles[i - i % 3 + (3 - i % 3) % 3];
            var p = positions[corner];
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[i * 3 + 1] = p.Y;
            mesh.Vertices[i * 3 + 2] = p.Z;
            var c = colors.Length == 0 ? Zoo.Engine.Rendering.Color.White : colors[corner];
            mesh.Colors[i * 4] = c.R8;
            mesh.Colors[i * 4 + 1] = c.G8;
            mesh.Colors[i * 4 + 2] = c.B8;
            mesh.Colors[i * 4 + 3] = c.A8;
        }
        Raylib.UploadMesh(ref mesh, false);
        // Mesh is a struct, so it is stored only after UploadMesh has written the buffer ids into
        // it.
        uploaded[source] = mesh;
        return mesh;
    }

    public void Draw()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        // A target from an earlier level may still be loaded, so the current preset has to ask for
        // scaling as well.
        var useScaled = scaled.Id != 0 && settings.Preset.RenderScale < 0.99f;
        // Begin comes last in the condition, so it runs only when multisampling is wanted, and its
        // result decides whether End is due.
        var multisampled = !useScaled && settings.AntiAliasing == AntiAliasing.Multisample && multisample.Begin(width, height);
        if (useScaled) Raylib.BeginTextureMode(scaled);
        Raylib.ClearBackground(new Raylib_cs.Color(120, 180, 230, 255));
        // This camera only serves to enter 3D mode. The game's projection and view replace its
        // matrices, and they have to be set after BeginMode3D, which would overwrite them.
        Raylib.BeginMode3D(new Camera3D(Vector3.UnitZ, Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        foreach (var (mesh, transforms) in groups) Raylib.DrawMeshInstanced(mesh, Lit ? litMaterial : material, transforms, transforms.Length);
        Raylib.EndMode3D();
        if (multisampled) multisample.End();
        if (useScaled)
        {
            Raylib.EndTextureMode();
            // The negative source height flips the picture, because a render texture is stored
            // bottom row first.
            Raylib.DrawTexturePro(scaled.Texture, new Rectangle(0, 0, scaled.Texture.Width, -scaled.Texture.Height),
                new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values) Raylib.UnloadMesh(mesh);
        if (scaled.Id != 0) Raylib.UnloadRenderTexture(scaled);
        multisample.Dispose();
        Raylib.UnloadShader(shader);
        Raylib.UnloadShader(litShader);
    }

    /// <summary>
    /// Uniforms stay with the shader program, so setting them once per copy lasts for all the
    /// frames drawn from it.
    /// </summary>
    void SetLit(string name, Vector3 value) =>
        Raylib.SetShaderValue(litShader, Raylib.GetShaderLocation(litShader, name), value, ShaderUniformDataType.Vec3);
}
