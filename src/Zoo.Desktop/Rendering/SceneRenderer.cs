using System.Numerics;
using Raylib_cs;
using Zoo.Engine;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

// Draws the host's render scene from its active camera with this frame's settings, then hands the window to the
// UI painter. A render scale below 1, or the edge filter, draws the world into an off-screen target first, which
// is then stretched (and filtered) over the window.
public sealed partial class SceneRenderer : IFrameRenderer, IDisposable
{
    readonly MeshPass meshes = new();
    readonly LinePass lines = new();
    readonly Texture2D softDot;
    readonly BlobShadowPass shadows;
    readonly ParticlePass particles;
    readonly BillboardPass billboards;
    readonly EdgeFilter edgeFilter = new();
    readonly MultisampleTarget multisample = new();
    RenderTexture2D scaled;
    bool hasScaled;

    public SceneRenderer(PictureTextures pictures)
    {
        billboards = new BillboardPass(pictures);
        var image = Raylib.GenImageGradientRadial(64, 64, 0f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        softDot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(softDot, TextureFilter.Bilinear);
        shadows = new BlobShadowPass(softDot);
        particles = new ParticlePass(softDot);
    }

    // Paints the UI over the world; set by the desktop host.
    public Action<GameHost>? PaintUi { get; set; }
    // Set by the desktop host before each frame; until then the quality level's own settings.
    public RenderSettings? Settings { get; set; }
    public int DrawCalls => meshes.DrawCalls;
    internal MeshPass Meshes => meshes;
    public int Instances => meshes.Instances;

    // Meshes the graphics card should have before they are first seen; see MeshPass.Hold.
    public void Hold(IEnumerable<Zoo.Engine.Rendering.Mesh> held, bool ahead) => meshes.Hold(held, ahead);

    public void HoldComing(Zoo.Engine.Rendering.Mesh mesh) => meshes.HoldComing(mesh);

    public bool UploadNext(int frame) => meshes.UploadNext(frame);

    public void Render(GameHost host)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var settings = Settings ?? RenderSettings.Of(host.Quality.Current);
        var quality = settings.Preset;
        var scene = RenderScene.Of(host);
        var camera = scene.ActiveCamera;
        var scale = Math.Clamp(quality.RenderScale, 0.25f, 1f);
        var filtered = settings.AntiAliasing == AntiAliasing.EdgeFilter;
        var useScaled = (scale < 0.99f || filtered) && camera != null;
        // Multisampling draws at the window's size; a smaller picture is stretched without it.
        var multisampled = !useScaled && camera != null && settings.AntiAliasing == AntiAliasing.Multisample &&
                           multisample.Begin(width, height);
        int targetWidth = width, targetHeight = height;
        if (useScaled)
        {
            targetWidth = Math.Max(1, (int)(width * scale));
            targetHeight = Math.Max(1, (int)(height * scale));
            EnsureTarget(targetWidth, targetHeight);
            Raylib.BeginTextureMode(scaled);
        }

        if (camera == null)
        {
            DrawSky(scene, targetHeight * 2 / 3, targetWidth, targetHeight);
        }
        else
        {
            var view = ViewState.For(camera, scene, quality, targetWidth, targetHeight, (float)Raylib.GetTime());
            if (camera.ClearColor is { } clear) Raylib.ClearBackground(RaylibColor.From(clear));
            else DrawSky(scene, HorizonRow(view, targetHeight), targetWidth, targetHeight);
            DrawWorld(scene, view, quality, host.FrameCount);
        }
        if (multisampled) multisample.End();

        if (useScaled)
        {
            Raylib.EndTextureMode();
            var source = new Rectangle(0, 0, targetWidth, -targetHeight);
            var window = new Rectangle(0, 0, width, height);
            // The picture replaces the window's content whole; blending it would only read the window back.
            Rlgl.DisableColorBlend();
            if (filtered) edgeFilter.Draw(scaled.Texture, source, window);
            else Raylib.DrawTexturePro(scaled.Texture, source, window, Vector2.Zero, 0, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        PaintUi?.Invoke(host);
    }

    // Zenith at the top, fading to the horizon colour where the horizon crosses the view, and below it. The clear
    // paints the horizon colour; only the band above the horizon is drawn, and unblended, since it replaces what
    // is there and a software rasteriser would otherwise read every one of its pixels back.
    static void DrawSky(RenderScene scene, int horizon, int width, int height)
    {
        var zenith = RaylibColor.From(scene.Sky.Zenith);
        var low = RaylibColor.From(scene.Sky.Horizon);
        Raylib.ClearBackground(low);
        if (horizon <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangleGradientV(0, 0, width, Math.Min(horizon, height * 4), zenith, low);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    static int HorizonRow(in ViewState view, int height)
    {
        var flat = new Vector3(view.Forward.X, 0, view.Forward.Z);
        if (flat.LengthSquared() < 1e-6f) return view.Forward.Y < 0 ? 0 : height;
        var far = view.Position + Vector3.Normalize(flat) * view.Far * 0.9f;
        var clip = Vector4.Transform(new Vector4(far, 1f), view.ViewProjection);
        if (clip.W <= 1e-5f) return height / 2;
        var ndcY = clip.Y / clip.W;
        return (int)((1f - ndcY) * 0.5f * height);
    }

    void DrawWorld(RenderScene scene, in ViewState view, QualityPreset quality, int frame)
    {
        // Begin/End keep raylib's own matrix stack balanced; the matrices themselves are ours.
        Raylib.BeginMode3D(new Camera3D(Vector3.UnitZ, Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));

        meshes.Draw(scene, view, quality, frame, shadows);
        Rlgl.DisableBackfaceCulling();
        shadows.Draw(quality.ShadowDetail);
        lines.Draw(scene, view);
        billboards.Draw(scene, view);
        particles.Draw(scene, view);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    void EnsureTarget(int width, int height)
    {
        if (hasScaled && scaled.Texture.Width == width && scaled.Texture.Height == height) return;
        if (hasScaled) Raylib.UnloadRenderTexture(scaled);
        scaled = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(scaled.Texture, TextureFilter.Bilinear);
        hasScaled = true;
    }

    public void Dispose()
    {
        meshes.Dispose();
        lines.Dispose();
        edgeFilter.Dispose();
        multisample.Dispose();
        Raylib.UnloadTexture(softDot);
        if (hasScaled) Raylib.UnloadRenderTexture(scaled);
        DisposePriming();
    }
}
