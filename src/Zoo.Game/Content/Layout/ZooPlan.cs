using Zoo.Game.Content.Props;

namespace Zoo.Game.Content.Layout;

// The zoo's plan in radii and headings, all measured from its centre. Cages sit on a circle with their doors
// toward the centre; one slot of that circle, at heading 180 (toward -z), is left for the entrance. Inside the
// cage ring runs the main walk, inside that the ring of stalls with its own walk, and the pond in the middle.
sealed class ZooPlan
{
    public ZooPlan(int cageCount)
    {
        CageCount = Math.Max(1, cageCount);
        SlotAngle = 360f / (CageCount + 1);
        CageRadius = MathF.Max(24f, (CageCount + 1) * 13f / MathF.Tau);
        MainWalkRadius = CageRadius - CageModel.Front - 2.0f;
        StallRadius = MathF.Min(11.2f, MainWalkRadius - 6.8f);
        // The keeper is served standing on the stall walk, whose inner edge runs clear of the kiosks.
        StallWalkRadius = StallRadius + 2.5f;
        FenceRadius = CageRadius + 10f;
        Extent = FenceRadius + 60f;
    }

    public const float EntranceHeading = 180f;
    public const float MainWalkWidth = 3.2f;
    public const float StallWalkWidth = 2.4f;
    public const float SpokeWidth = 2.4f;
    const float GateSill = 1.6f;

    public int CageCount { get; }
    public float SlotAngle { get; }
    public float CageRadius { get; }
    public float MainWalkRadius { get; }
    public float StallRadius { get; }
    public float StallWalkRadius { get; }
    public float FenceRadius { get; }
    public float Extent { get; }

    public float CageHeading(int index) => EntranceHeading + (index + 1) * SlotAngle;

    public float StallHeading(int index, int count) => EntranceHeading + 360f * (index + 0.5f) / count;

    public static Vector3 At(float headingDegrees, float radius)
    {
        var rad = headingDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(rad) * radius, 0, MathF.Cos(rad) * radius);
    }

    public PathNetwork Paths()
    {
        var paths = new PathNetwork().Ring(MainWalkRadius, MainWalkWidth).Ring(StallWalkRadius, StallWalkWidth);
        // The entrance walk stops on grass short of the shut gate in the arch, both sides of it.
        paths.Strip(At(EntranceHeading, FenceRadius + 12f), At(EntranceHeading, FenceRadius + GateSill), SpokeWidth);
        paths.Strip(At(EntranceHeading, FenceRadius - GateSill), At(EntranceHeading, StallWalkRadius), SpokeWidth);
        foreach (var heading in (ReadOnlySpan<float>)[0f, 90f, 270f])
            paths.Strip(At(heading, StallWalkRadius), At(heading, MainWalkRadius), SpokeWidth);
        return paths;
    }
}
