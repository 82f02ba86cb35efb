/*
 * Turns a frame the engine's renderer has drawn into plain arrays, uploads them as raylib meshes
 * and draws them instanced. Capture reads the renderer's last draw list, so it has to follow a
 * drawn frame. Use takes its result, or one loaded from a file, and Draw repeats that frame until
 * the next Use. Creating, using, drawing and disposing a scene all call raylib's graphics
 * functions and need an open window. Lit only picks a material at draw time, so it can change
 * between frames without a new upload.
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
    /// <summary>
    /// raylib finds vertexPosition, vertexColor, mvp and colDiffuse by these default names, so
    /// renaming one would cut it off. In an instanced draw mvp holds no per-instance transform,
    /// which is why the shader multiplies by instanceTransform itself.
    /// </summary>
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
    /// Owns the uploaded meshes until Dispose: Use empties groups but not this list.
    /// </summary>
    readonly List<Mesh> uploaded = new();
    readonly List<(Mesh Mesh, Matrix4x4[] Transforms)> groups = new();
    readonly Shader shader;
    readonly Shader litShader;
    readonly Material material;
    readonly Material litMaterial;
    readonly MultisampleTarget multisample = new();
    /// <summary>
    /// An Id of 0 means that no reduced-size target has been made yet.
    /// </summary>
    RenderTexture2D scaled;
    PlainGeometry geometry = new();

    public PlainRaylibScene()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        // DrawMeshInstanced sends the per-instance matrices to the attribute stored in this slot;
        // without the assignment instanceTransform would not receive them.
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

    // What the renderer drew in its last frame, seen from the same camera.
    public static PlainGeometry Capture(SceneRenderer renderer, RenderSettings settings, in ViewState view, RenderScene scene)
    {
        // A scene without a sun gets a fixed direction and a warm white below, so the lit shader
        // still has a light to work with.
        var sun = scene.Sun;
        var geometry = new PlainGeometry
        {
            Multisample = settings.AntiAliasing == AntiAliasing.Multisample,
            RenderScale = Math.Clamp(settings.Preset.RenderScale, 0.25f, 1f),
            View = view.View,
            Projection = view.Projection,
            LightDirection = sun == null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.55f)) : sun.Transform.Forward,
            LightColor = sun == null ? new Vector3(1f, 0.96f, 0.88f) : RaylibColor.Rgb(sun.Color) * sun.Intensity,
            Ambient = RaylibColor.Rgb(scene.AmbientColor),
            FogColor = RaylibColor.Rgb(scene.Sky.Horizon),
            CameraPosition = view.Position,
            Fog = new Vector3(view.FogStart, view.FogEnd, settings.Preset.FogDetail),
        };
        // Keyed by reference, so draws of one mesh share the same two arrays; Use depends on that
        // identity to upload them once.
        var corners = new Dictionary<EngineMesh, (float[], byte[])>(ReferenceEqualityComparer.Instance);
        var instances = renderer.Meshes.LastInstances;
        foreach (var (gpu, _, start, count) in renderer.Meshes.LastDraws)
        {
            var transforms = new Matrix4x4[count];
            // Each draw owns count entries of the flat instance list from start on. Matrix4x4
            // keeps a translation in its fourth row, while raylib expects it in the fourth column,
            // hence the transpose here and the ones in Draw.
            for (var i = 0; i < count; i++) transforms[i] = Matrix4x4.Transpose(instances[start + i].Model);
            if (!corners.TryGetValue(gpu.Source, out var mesh)) corners[gpu.Source] = mesh = Corners(gpu.Source);
            geometry.Groups.Add((mesh.Item1, mesh.Item2, transforms));
        }
        return geometry;
    }

    // Every corner on its own, wound the way the graphics card's front faces turn.
    static (float[] Positions, byte[] Colors) Corners(EngineMesh source)
    {
        var triangles = source.Triangles;
        // Leaves out an incomplete last triangle: 8 indices give 6 corners.
        var count = triangles.Length - triangles.Length % 3;
        var positions = new float[count * 3];
        var colors = new byte[count * 4];
        var vertices = source.Vertices;
        var vertexColors = source.PackedColors;
        for (var i = 0; i < count; i++)
        {
            // Swaps the second and third corner of each triangle: i = 3, 4, 5 reads indices 3, 5,
            // 4. That reverses the winding; without it back-face culling would hide the sides
            // meant to be seen.
            var corner = triangles[i - i % 3 + (3 - i % 3) % 3];
            var p = vertices[corner];
            positions[i * 3] = p.X;
            positions[i * 3 + 1] = p.Y;
            positions[i * 3 + 2] = p.Z;
            // Red sits in the lowest byte: 0xFF336699 is stored as 0x99, 0x66, 0x33, 0xFF. A mesh
            // without vertex colours becomes opaque white.
            var c = vertexColors.Length == 0 ? 0xFFFFFFFFu : vertexColors[corner];
            colors[i * 4] = (byte)c;
            colors[i * 4 + 1] = (byte)(c >> 8);
            colors[i * 4 + 2] = (byte)(c >> 16);
            colors[i * 4 + 3] = (byte)(c >> 24);
        }
        return (positions, colors);
    }

    // Uploads the geometry (a mesh shared by several groups once) and draws it from now on.
    public void Use(PlainGeometry frame)
    {
        // Kept because Draw reads the matrices, the render scale and the multisampling flag from
        // it each frame.
        geometry = frame;
        // Uniforms stay in the shader program until set again, so once per frame geometry is
        // enough and Draw need not repeat them.
        SetLit("lightDir", frame.LightDirection);
        SetLit("lightColor", frame.LightColor);
        SetLit("ambient", frame.Ambient);
        SetLit("fogColor", frame.FogColor);
        SetLit("cameraPos", frame.CameraPosition);
        SetLit("fog", frame.Fog);
        groups.Clear();
        Triangles = 0;
        var meshes = new Dictionary<float[], Mesh>(ReferenceEqualityComparer.Instance);
        foreach (var (positions, colors, transforms) in frame.Groups)
        {
            if (!meshes.TryGetValue(positions, out var mesh)) meshes[positions] = mesh = Upload(positions, colors);
            groups.Add((mesh, transforms));
            // Counts every instance: a mesh of 12 triangles with 5 transforms adds 60.
            Triangles += mesh.TriangleCount * transforms.Length;
        }
        // The target is rebuilt because window or scale may differ from the last time: 1280 x 720
        // at 0.5 gives 640 x 360. At full scale an earlier target stays allocated, and Draw passes
        // over it by testing the scale again with the same 0.99 limit.
        if (frame.RenderScale < 0.99f)
        {
            if (scaled.Id != 0) Raylib.UnloadRenderTexture(scaled);
            scaled = Raylib.LoadRenderTexture((int)(Raylib.GetScreenWidth() * frame.RenderScale), (int)(Raylib.GetScreenHeight() * frame.RenderScale));
        }
    }

    // raylib keeps its own copy of the corners beside the card's, as a plain program's meshes do.
    Mesh Upload(float[] positions, byte[] colors)
    {
        var count = positions.Length / 3;
        var mesh = new Mesh { VertexCount = count, TriangleCount = count / 3 };
        // Allocated by raylib because UnloadMesh frees these pointers with raylib's own allocator;
        // managed memory must not be put here.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(count * 4));
        positions.CopyTo(new Span<float>(mesh.Vertices, count * 3));
        colors.CopyTo(new Span<byte>(mesh.Colors, count * 4));
        // Fills in the buffer ids through the reference, so the struct may be copied into the list
        // and returned only after this call.
        Raylib.UploadMesh(ref mesh, false);
        uploaded.Add(mesh);
        return mesh;
    }

    public void Draw()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var useScaled = scaled.Id != 0 && geometry.RenderScale < 0.99f;
        // Begin is tried only when drawing straight to the window, and its result decides whether
        // End is called below.
        var multisampled = !useScaled && geometry.Multisample && multisample.Begin(width, height);
        if (useScaled) Raylib.BeginTextureMode(scaled);
        Raylib.ClearBackground(new Raylib_cs.Color(120, 180, 230, 255));
        Raylib.BeginMode3D(new Camera3D(Vector3.UnitZ, Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective));
        // BeginMode3D has just loaded matrices made from its camera; these two replace them, so
        // the camera above is only a placeholder and the order of the calls matters.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(geometry.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(geometry.View));
        foreach (var (mesh, transforms) in groups) Raylib.DrawMeshInstanced(mesh, Lit ? litMaterial : material, transforms, transforms.Length);
        Raylib.EndMode3D();
        if (multisampled) multisample.End();
        if (useScaled)
        {
            Raylib.EndTextureMode();
            // A render texture is stored bottom row first; the negative source height turns the
            // picture upright while it is stretched over the window.
            Raylib.DrawTexturePro(scaled.Texture, new Rectangle(0, 0, scaled.Texture.Width, -scaled.Texture.Height),
                new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
    }

    /// <summary>
    /// Has to run before the window closes, since the unload calls need its graphics context.
    /// </summary>
    public void Dispose()
    {
        foreach (var mesh in uploaded) Raylib.UnloadMesh(mesh);
        if (scaled.Id != 0) Raylib.UnloadRenderTexture(scaled);
        multisample.Dispose();
        Raylib.UnloadShader(shader);
        Raylib.UnloadShader(litShader);
    }

    /// <summary>
    /// The name must match a uniform of the game's fragment shader; for an unknown name raylib
    /// gives location -1 and the value is dropped without an error.
    /// </summary>
    void SetLit(string name, Vector3 value) =>
        Raylib.SetShaderValue(litShader, Raylib.GetShaderLocation(litShader, name), value, ShaderUniformDataType.Vec3);
}
