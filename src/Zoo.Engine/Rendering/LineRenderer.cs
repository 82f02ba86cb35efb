using System.Numerics;

namespace Zoo.Engine.Rendering;

// A wide ribbon through its points, in world space or in its transform's space.
public sealed class LineRenderer : Renderable
{
    Vector3[] points = [];
    int count;

    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;
    // The rim of the ribbon; for arrows also, mixed with Color, the band between the chevrons. Clear keeps the
    // plain look: the rim a darker shade of Color.
    public Color Outline { get; set; } = Color.Clear;
    public Color ArrowBody => Outline.A > 0f ? Color.Lerp(Outline, Color, ArrowBodyShare) with { A = 1f } : Color * new Color(0.72f, 0.72f, 0.72f);
    // The chevrons themselves: brighter than Color.
    public Color Chevron => new(MathF.Min(1f, Color.R * 1.35f + 0.15f), MathF.Min(1f, Color.G * 1.35f + 0.15f), MathF.Min(1f, Color.B * 1.35f + 0.15f));
    const float ArrowBodyShare = 0.1f;
    public LineStyle Style { get; set; } = LineStyle.Solid;
    public LineAlignment Alignment { get; set; } = LineAlignment.View;
    public bool WorldSpace { get; set; } = true;
    // Length of one dash or chevron, and how fast the pattern travels, in world units (per second).
    public float PatternLength { get; set; } = 1f;
    public float PatternSpeed { get; set; } = 1.5f;

    public int PositionCount => count;
    public ReadOnlySpan<Vector3> Positions => points.AsSpan(0, count);
    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    // Reuses its buffer, so a path refreshed every frame does not allocate.
    public void SetPositions(ReadOnlySpan<Vector3> values)
    {
        if (points.Length < values.Length) points = new Vector3[Math.Max(values.Length, points.Length * 2)];
        values.CopyTo(points);
        count = values.Length;
    }

    public void Clear() => count = 0;

    // Room for this many points ahead of time, for an owner that knows how long its lines get.
    public void Reserve(int capacity)
    {
        if (points.Length < capacity) Array.Resize(ref points, capacity);
    }

    public Vector3 WorldPosition(int index) => WorldSpace ? points[index] : Transform.TransformPoint(points[index]);
}
