using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;
using Mesh = Zoo.Engine.Rendering.Mesh;

namespace Zoo.Desktop.Rendering;

// Draws every visible mesh renderer, grouping the copies of each mesh into one instanced draw: a zoo is a few
// dozen shapes repeated hundreds of times.
sealed unsafe class MeshPass : IDisposable
{
    const int SweepEvery = 600;
    // Below this radius on screen, in pixels, a mesh's simpler version is drawn: a software rasteriser pays per
    // triangle, and the lost roundness cannot be seen.
    const float LodPixels = 32f;

    readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    readonly List<GpuMesh> used = new();
    readonly List<GpuMesh> stale = new();
    // Meshes to bring to the graphics card before anything draws them, and those kept there though nothing
    // draws them for a while: the current scene's and those made ahead for a scene to come.
    readonly UploadQueue<Mesh> waiting = new();
    readonly HashSet<Mesh> sceneHeld = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Mesh> aheadHeld = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Mesh> comingHeld = new(ReferenceEqualityComparer.Instance);
    readonly MeshShader shader = new();
    MeshInstance[] instances = new MeshInstance[1024];
    (GpuMesh Mesh, int Bucket, int Start, int Count)[] draws = new (GpuMesh, int, int, int)[256];
    int drawCount;
    readonly GpuMesh primer = new(PrimerMesh());
    uint instanceVbo;
    int instanceCapacity;

    // What the last frame drew, for comparing the pass with plain raylib drawing the same.
    internal ReadOnlySpan<(GpuMesh Mesh, int Bucket, int Start, int Count)> LastDraws => draws.AsSpan(0, drawCount);
    internal ReadOnlySpan<MeshInstance> LastInstances => instances.AsSpan(0, Instances);

    public int DrawCalls { get; private set; }
    public int Instances { get; private set; }

    public void Draw(RenderScene scene, in ViewState view, QualityPreset quality, int frame, BlobShadowPass shadows)
    {
        used.Clear();
        var renderers = scene.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
            Collect(renderers[i], view, quality, frame, shadows);
        Instances = Pack();
        DrawCalls = drawCount;
        if (drawCount > 0) Submit(scene, view, quality);
        if (frame % SweepEvery == 0) Sweep(frame);
    }

    // Draws a mesh of its own shrunk to a point in every bucket's state into the bound target, so that the
    // rasteriser has compiled them before a frame needs them (see PrimingPlan).
    public void Prime()
    {
        primer.Refresh();
        instances[0] = new MeshInstance { Model = new Matrix4x4(), Color = Vector4.One };
        Instances = 1;
        for (var bucket = 0; bucket < 4; bucket++) draws[bucket] = (primer, bucket, 0, 1);
        drawCount = 4;
        UploadInstances();
        shader.Use();
        DrawGroups();
        drawCount = 0;
        Instances = 0;
    }

    void Collect(MeshRenderer renderer, in ViewState view, QualityPreset quality, int frame, BlobShadowPass shadows)
    {
        var mesh = renderer.Mesh;
        if (mesh == null || mesh.Triangles.Length < 3) return;
        var world = renderer.Transform.LocalToWorld;
        var (centre, radius) = mesh.Bounds;
        var worldCentre = Vector3.Transform(centre, world);
        var scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        var worldRadius = radius * scale;
        if (Vector3.DistanceSquared(worldCentre, view.Position) > (view.Far + worldRadius) * (view.Far + worldRadius)) return;
        if (!view.Frustum.Sees(worldCentre, worldRadius)) return;
        var pixels = worldRadius * view.PixelsPerUnit / MathF.Max(0.01f, Vector3.Distance(worldCentre, view.Position));
        for (var limit = LodPixels; mesh.Lod != null && pixels < limit; limit *= 0.5f) mesh = mesh.Lod;

        if (!meshes.TryGetValue(mesh, out var gpu)) meshes[mesh] = gpu = new GpuMesh(mesh);
        if (gpu.LastUsedFrame != frame)
        {
            gpu.LastUsedFrame = frame;
            gpu.Refresh();
            used.Add(gpu);
        }
        var color = renderer.Color;
        if (renderer.Fade < 1f) color = color.WithAlpha(color.A * renderer.Fade);
        var bucket = (color.A < 0.999f ? 2 : 0) + (renderer.DoubleSided ? 1 : 0);
        gpu.Buckets[bucket].Add(new MeshInstance { Model = world, Color = color.ToVector4() });
        if (renderer.CastShadows && quality.ShadowDetail > 0) shadows.Add(world, mesh.Box, renderer.Transform.Position.Y);
    }

    // Lays every bucket out in one instance buffer, opaque groups first. Small meshes go before large ones, so
    // the ground comes last and the depth test skips shading it behind everything that stands on it.
    int Pack()
    {
        used.Sort(BySize);
        drawCount = 0;
        var total = 0;
        for (var bucket = 0; bucket < 4; bucket++)
        {
            foreach (var gpu in used)
            {
                var b = gpu.Buckets[bucket];
                if (b.Count == 0 || gpu.IndexCount == 0)
                {
                    b.Count = 0;
                    continue;
                }
                if (total + b.Count > instances.Length) Array.Resize(ref instances, Math.Max(instances.Length * 2, total + b.Count));
                Array.Copy(b.Items, 0, instances, total, b.Count);
                if (drawCount == draws.Length) Array.Resize(ref draws, draws.Length * 2);
                draws[drawCount++] = (gpu, bucket, total, b.Count);
                total += b.Count;
                b.Count = 0;
            }
        }
        return total;
    }

    static readonly Comparison<GpuMesh> BySize = static (a, b) => a.Source.Bounds.Radius.CompareTo(b.Source.Bounds.Radius);

    void Submit(RenderScene scene, in ViewState view, QualityPreset quality)
    {
        UploadInstances();
        shader.Begin(scene, view, quality);
        DrawGroups();
    }

    void UploadInstances()
    {
        EnsureInstanceBuffer(Instances);
        fixed (MeshInstance* data = instances)
            Rlgl.UpdateVertexBuffer(instanceVbo, data, Instances * MeshInstance.Stride, 0);
    }

    void DrawGroups()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Opaque faces replace what is behind them; blending them would only make the rasteriser read it back.
        Rlgl.DisableColorBlend();
        for (var i = 0; i < drawCount; i++)
        {
            var (gpu, bucket, start, count) = draws[i];
            if (bucket >= 2 && (i == 0 || draws[i - 1].Bucket < 2))
            {
                Rlgl.EnableColorBlend();
                Rlgl.DisableDepthMask();
            }
            if ((bucket & 1) == 1) Rlgl.DisableBackfaceCulling();
            else Rlgl.EnableBackfaceCulling();
            Rlgl.EnableVertexArray(gpu.Vao);
            Rlgl.EnableVertexBuffer(instanceVbo);
            var offset = start * MeshInstance.Stride;
            for (uint row = 0; row < 5; row++)
                Rlgl.SetVertexAttribute(3 + row, 4, Gl.Float, false, MeshInstance.Stride, offset + (int)row * 16);
            Rlgl.DrawVertexArrayElementsInstanced(0, gpu.IndexCount, null, count);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        shader.End();
    }

    void EnsureInstanceBuffer(int count)
    {
        if (count <= instanceCapacity) return;
        if (instanceVbo != 0) Rlgl.UnloadVertexBuffer(instanceVbo);
        instanceCapacity = Math.Max(count, instanceCapacity * 2);
        instanceVbo = Rlgl.LoadVertexBuffer(null, instanceCapacity * MeshInstance.Stride, true);
    }

    // A scene just loaded holds its meshes (hidden ones too, and their simpler versions); ahead holds meshes of a
    // scene still to come for the rest of the run. Either way they wait for UploadNext.
    public void Hold(IEnumerable<Mesh> held, bool ahead)
    {
        var into = ahead ? aheadHeld : sceneHeld;
        if (!ahead)
        {
            sceneHeld.Clear();
            comingHeld.Clear();
        }
        foreach (var first in held) Hold(first, into);
    }

    // A mesh of the scene being built ahead: held until that scene is loaded, which then holds it as its own.
    public void HoldComing(Mesh mesh) => Hold(mesh, comingHeld);

    void Hold(Mesh first, HashSet<Mesh> into)
    {
        for (var mesh = first; mesh != null; mesh = mesh.Lod)
        {
            if (!into.Add(mesh)) break;
            if (!meshes.ContainsKey(mesh)) waiting.Add(mesh, neededSoon: !ReferenceEquals(into, aheadHeld));
        }
    }

    // Uploads one held mesh that is not on the graphics card yet; false when none is left.
    public bool UploadNext(int frame)
    {
        while (waiting.TryTake(out var mesh))
        {
            if (meshes.ContainsKey(mesh) || mesh.Triangles.Length < 3) continue;
            var gpu = meshes[mesh] = new GpuMesh(mesh);
            gpu.LastUsedFrame = frame;
            gpu.Refresh();
            return true;
        }
        return false;
    }

    // Meshes nobody drew for a while (an unloaded scene's) give their buffers back.
    void Sweep(int frame)
    {
        stale.Clear();
        foreach (var gpu in meshes.Values)
            if (frame - gpu.LastUsedFrame > SweepEvery && !Held(gpu.Source)) stale.Add(gpu);
        foreach (var gpu in stale)
        {
            meshes.Remove(gpu.Source);
            gpu.Dispose();
        }
    }

    bool Held(Mesh mesh) => sceneHeld.Contains(mesh) || aheadHeld.Contains(mesh) || comingHeld.Contains(mesh);

    static Mesh PrimerMesh()
    {
        var mesh = new Mesh("primer");
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
        mesh.SetTriangles([0, 1, 2]);
        return mesh;
    }

    public void Dispose()
    {
        primer.Dispose();
        foreach (var gpu in meshes.Values) gpu.Dispose();
        meshes.Clear();
        if (instanceVbo != 0) Rlgl.UnloadVertexBuffer(instanceVbo);
        shader.Dispose();
    }
}
