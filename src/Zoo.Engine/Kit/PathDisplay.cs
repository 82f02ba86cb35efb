using System.Numerics;
using System.Runtime.InteropServices;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Kit;

// Keeps the walkable way from its object to a destination as a polyline just above the ground, and hands it
// to a line renderer (its own, or one it adds: arrows lying on the ground). The search is costly, so the way is
// worked out again only when either end has moved or the map was rebaked; without a destination, or without a
// way there, there is no line.
public sealed class PathDisplay : Behaviour
{
    readonly List<Vector3> points = new();
    Transform? destination;
    LineRenderer? line;
    Vector3 lastFrom;
    Vector3 lastTo;
    int lastMapVersion = -1;
    bool stale = true;

    public Transform? Destination
    {
        get => destination;
        set
        {
            destination = value;
            stale = true;
        }
    }

    public float HeightAboveGround { get; set; } = 0.15f;
    public float RefreshDistance { get; set; } = 0.25f;
    public IReadOnlyList<Vector3> Points => points;
    public LineRenderer? Line => line;

    // Goes up each time the points change.
    public int Version { get; private set; }

    protected override void Awake()
    {
        line = GetComponent<LineRenderer>();
        if (line != null) return;
        line = GameObject.AddComponent<LineRenderer>();
        line.Alignment = LineAlignment.Ground;
        line.Style = LineStyle.Arrows;
        line.Width = 0.6f;
        line.Color = Color.Yellow;
    }

    protected override void LateUpdate()
    {
        var target = destination;
        if (target == null || !target.GameObject.IsAlive())
        {
            Clear();
            return;
        }
        var navigation = Host.Navigation;
        var map = navigation.GetOrBake();
        var from = Transform.Position;
        var to = target.Position;
        var moved = Vector3.DistanceSquared(from, lastFrom) > RefreshDistance * RefreshDistance ||
                    Vector3.DistanceSquared(to, lastTo) > RefreshDistance * RefreshDistance;
        if (!stale && !moved && lastMapVersion == navigation.Version) return;
        stale = false;
        lastFrom = from;
        lastTo = to;
        lastMapVersion = navigation.Version;
        var hadPoints = points.Count > 0;
        if (map.FindPath(from, to, points))
            for (var i = 0; i < points.Count; i++) points[i] += Vector3.UnitY * HeightAboveGround;
        if (hadPoints || points.Count > 0) Changed();
    }

    void Changed()
    {
        Version++;
        if (line == null || !line.IsAlive()) return;
        if (points.Count == 0) line.Clear();
        else line.SetPositions(CollectionsMarshal.AsSpan(points));
    }

    void Clear()
    {
        stale = true;
        if (points.Count == 0) return;
        points.Clear();
        Changed();
    }

    protected override void OnCloned()
    {
        points.Clear();
        line = null;
        lastMapVersion = -1;
        stale = true;
    }
}
