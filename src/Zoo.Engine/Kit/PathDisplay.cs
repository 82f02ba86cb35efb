using System.Numerics;
using System.Runtime.InteropServices;
using Zoo.Engine.Core;
using Zoo.Engine.Navigation;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Kit;

// Keeps the walkable way from its object to a destination as a polyline just above the ground, and hands it
// to a line renderer (its own, or one it adds: arrows lying on the ground). The search is costly, so the way is
// searched again only when the destination moved, the map changed or the owner left its line; an owner walking
// along it only trims the line. Without a destination, or without a way there, there is no line.
public sealed class PathDisplay : Behaviour
{
    // Room for a long way through the zoo from the start, so the first long search does not grow it.
    const int PointRoom = 64;
    readonly List<Vector3> points = new(PointRoom);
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

    public static readonly Color ArrowOutline = new(0.16f, 0.1f, 0.02f);

    public float HeightAboveGround { get; set; } = 0.15f;
    public float RefreshDistance { get; set; } = 0.25f;
    public IReadOnlyList<Vector3> Points => points;
    public LineRenderer? Line => line;

    // Goes up each time the points change.
    public int Version { get; private set; }

    protected override void Awake()
    {
        line = GetComponent<LineRenderer>();
        if (line != null)
        {
            line.Reserve(PointRoom);
            return;
        }
        line = GameObject.AddComponent<LineRenderer>();
        line.Alignment = LineAlignment.Ground;
        line.Style = LineStyle.Arrows;
        line.Width = 0.6f;
        line.Color = Color.Yellow;
        // Dark brown edges and band: the yellow alone is lost on sand and pale grass.
        line.Outline = ArrowOutline;
        line.Reserve(PointRoom);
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
        var walked = Vector3.DistanceSquared(from, lastFrom) > RefreshDistance * RefreshDistance;
        var same = !stale && lastMapVersion == navigation.Version &&
                   Vector3.DistanceSquared(to, lastTo) <= RefreshDistance * RefreshDistance;
        if (same && !walked) return;
        lastFrom = from;
        if (same && Follow(map, from))
        {
            Changed();
            return;
        }
        stale = false;
        lastTo = to;
        lastMapVersion = navigation.Version;
        var hadPoints = points.Count > 0;
        if (map.FindPath(from, to, points))
            for (var i = 0; i < points.Count; i++) points[i] += Vector3.UnitY * HeightAboveGround;
        if (hadPoints || points.Count > 0) Changed();
    }

    // Only the owner moved, along its line as a rule: the line then starts where the owner is and drops the
    // corners already behind it, with no new search, as long as the way to the next corner is clear.
    bool Follow(NavMap map, Vector3 from)
    {
        if (points.Count < 2) return false;
        while (points.Count > 2 && map.HasClearLine(from, points[2])) points.RemoveAt(1);
        if (!map.HasClearLine(from, points[1])) return false;
        points[0] = new Vector3(from.X, map.GroundY + HeightAboveGround, from.Z);
        return true;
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
