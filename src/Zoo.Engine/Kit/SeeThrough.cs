using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Kit;

// Marks a thin or leafy thing (bars, posts, trunks, crowns): its colliders never push a follow camera in, and
// while it stands between the camera and what the camera follows, its meshes fade instead.
public sealed class SeeThrough : Behaviour
{
    readonly List<MeshRenderer> renderers = new();
    int slot = -1;
    // The world box round all its meshes, kept until something up their chains moves, so the camera's test
    // against a thing far from its view costs a box check and no matrix work.
    Aabb bounds;
    int boundsVersion = -1;

    public float Opacity { get; private set; } = 1f;

    internal static bool Covers(Collider collider) => collider.GameObject.GetComponentInParent<SeeThrough>() != null;

    protected override void OnEnable()
    {
        renderers.Clear();
        GameObject.GetComponentsInChildren(renderers);
        slot = Host.Kit.Join(this);
    }

    protected override void OnDisable()
    {
        Host.Kit.Leave(this, slot);
        slot = -1;
        SetOpacity(1f);
    }

    protected override void OnCloned()
    {
        slot = -1;
        boundsVersion = -1;
    }

    internal void MovedTo(int index) => slot = index;

    internal void SetOpacity(float opacity)
    {
        if (opacity == Opacity) return;
        Opacity = opacity;
        for (var i = 0; i < renderers.Count; i++) renderers[i].Fade = opacity;
    }

    // Whether it can matter at all to a view that lies within the region.
    internal bool Touches(in Aabb region) => Bounds().Intersects(region);

    // Whether one of its meshes stands between the eye and any of the three points, or comes within the distance
    // of the eye (a leafy crown right beside the camera). Each mesh is tested in its own space, so a turned box is
    // tested as it stands, with one inverse per mesh.
    internal bool InTheWay(Vector3 eye, Vector3 head, Vector3 middle, Vector3 feet, float near)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh == null || !r.IsAlive()) continue;
            var (min, max) = r.Mesh.Box;
            var world = r.Transform.LocalToWorld;
            if (!Matrix4x4.Invert(world, out var toLocal)) continue;
            var from = Vector3.Transform(eye, toLocal);
            var between = SegmentHitsBox(from, Vector3.Transform(head, toLocal), min, max) ||
                SegmentHitsBox(from, Vector3.Transform(middle, toLocal), min, max) ||
                SegmentHitsBox(from, Vector3.Transform(feet, toLocal), min, max);
            if (between) return true;
            var closest = Vector3.Transform(Vector3.Clamp(from, min, max), world);
            if (Vector3.DistanceSquared(closest, eye) <= near * near) return true;
        }
        return false;
    }

    // The world box of all its meshes, so a crown counts where its leaves are, not where its trunk's collider is.
    Aabb Bounds()
    {
        var version = 0;
        for (var i = 0; i < renderers.Count; i++) version = Math.Max(version, renderers[i].Transform.ChainVersion);
        if (version == boundsVersion) return bounds;
        boundsVersion = version;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh == null) continue;
            var (low, high) = r.Mesh.Box;
            var world = r.Transform.LocalToWorld;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
                var at = Vector3.Transform(local, world);
                min = Vector3.Min(min, at);
                max = Vector3.Max(max, at);
            }
        }
        return bounds = new Aabb(min, max);
    }

    static bool SegmentHitsBox(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        var d = b - a;
        float enter = 0f, exit = 1f;
        return Slab(a.X, d.X, min.X, max.X, ref enter, ref exit)
            && Slab(a.Y, d.Y, min.Y, max.Y, ref enter, ref exit)
            && Slab(a.Z, d.Z, min.Z, max.Z, ref enter, ref exit);
    }

    static bool Slab(float start, float delta, float min, float max, ref float enter, ref float exit)
    {
        if (MathF.Abs(delta) < 1e-7f) return start >= min && start <= max;
        var t0 = (min - start) / delta;
        var t1 = (max - start) / delta;
        if (t0 > t1) (t0, t1) = (t1, t0);
        enter = MathF.Max(enter, t0);
        exit = MathF.Min(exit, t1);
        return enter <= exit;
    }
}
