/*
 * Dresses the park once its cages, stalls and entrance stand, since what it adds must fit around
 * the ground they have taken. The pond, furniture and fence come first at computed places, then
 * Scatter drops trees, bushes and rocks on random spots that are still free. Footprints carries
 * the taken ground from one step to the next, so earlier steps have first claim on space. One
 * Random feeds the scattering, so reordering those calls changes the zoo a seed gives.
 */
using Zoo.Game.Content.Props;

namespace Zoo.Game.Content.Layout;

public static partial class ZooLayout
{
    static void Scenery(Transform root, ZooPlan plan, ZooLayoutOptions options, Footprints footprints, Random random)
    {
        var group = new GameObject("Scenery", root).Transform;
        Nature.Pond(group);
        // The pond claims its circle before anything is scattered, because the default scatter
        // area starts at the centre.
        footprints.Take(Vector3.Zero, 3.6f);
        PondBenches(group, footprints);
        Lamps(group, plan, footprints);
        WalkBenches(group, plan, footprints);
        Fence(group, plan);
        var land = options.Landscape;
        Scatter(group, plan, footprints, random, land.Scaled(options.TreeCount, land.TreeDensity), 1.4f,
            (parent, r) => Nature.Tree(land.Trees[r.Next(land.Trees.Count)], parent, land.Leaves));
        // A woodland beyond the fence frames the park.
        Scatter(group, plan, footprints, random, land.Scaled(options.OuterTreeCount, land.TreeDensity), 1.6f,
            (parent, r) => Nature.Tree(land.OuterTrees[r.Next(land.OuterTrees.Count)], parent, land.Leaves),
            plan.FenceRadius + 2.5f, plan.FenceRadius + 18f);
        Scatter(group, plan, footprints, random, land.Scaled(options.BushCount, land.BushDensity), 0.8f,
            (parent, r) => Tinted(Nature.Bush(r.Next(2), parent), land.Bushes));
        Scatter(group, plan, footprints, random, land.Scaled(options.RockCount, land.RockDensity), 1.0f,
            (parent, r) => Nature.Rock(r.Next(3), parent));
    }

    static GameObject Tinted(GameObject plant, Color tint)
    {
        // The renderer must sit on the plant's own object; one found only on a child would leave
        // this null and throw.
        plant.GetComponent<MeshRenderer>()!.Color = tint;
        return plant;
    }

    static void PondBenches(Transform group, Footprints footprints)
    {
        foreach (var heading in (ReadOnlySpan<float>)[45f, 135f, 225f, 315f])
        {
            var at = ZooPlan.At(heading, 5.2f);
            Place(Furniture.Bench(group).Transform, at, heading + 180f);
            footprints.Take(at, 1.1f);
        }
    }

    // Lamps stand on the grass between the two ring walks, one per cage slot, and at both sides of the entrance walk.
    static void Lamps(Transform group, ZooPlan plan, Footprints footprints)
    {
        // Halfway between the outer edge of the stall walk and the inner edge of the main walk.
        var between = (plan.StallWalkRadius + ZooPlan.StallWalkWidth * 0.5f + plan.MainWalkRadius - ZooPlan.MainWalkWidth * 0.5f) * 0.5f;
        for (var i = 0; i <= plan.CageCount; i++)
        {
            var heading = ZooPlan.EntranceHeading + (i + 0.5f) * plan.SlotAngle;
            var at = ZooPlan.At(heading, between);
            // A lamp needs 0.4 m (0.3 + 0.1) to the nearest path edge; a blocked one is left out,
            // not moved.
            if (!footprints.IsFree(at, 0.3f, 0.1f)) continue;
            Place(Furniture.LampPost(group).Transform, at, heading);
            footprints.Take(at, 0.5f);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var r = plan.MainWalkRadius + 5f; r < plan.FenceRadius; r += 6f)
            {
                // The sideways shift is along world x, so it lands beside the walk only while the
                // entrance heading runs along z.
                var at = ZooPlan.At(ZooPlan.EntranceHeading, r) + new Vector3(side * (ZooPlan.SpokeWidth * 0.5f + 0.8f), 0, 0);
                if (!footprints.IsFree(at, 0.3f, 0.1f)) continue;
                Place(Furniture.LampPost(group).Transform, at, 0f);
                footprints.Take(at, 0.5f);
            }
        }
    }

    // A bench on the outer side of the main walk in every gap between two cages, facing the walk.
    static void WalkBenches(Transform group, ZooPlan plan, Footprints footprints)
    {
        for (var i = 0; i < plan.CageCount - 1; i++)
        {
            var heading = plan.CageHeading(i) + plan.SlotAngle * 0.5f;
            var at = ZooPlan.At(heading, plan.MainWalkRadius + ZooPlan.MainWalkWidth * 0.5f + 1.0f);
            if (!footprints.IsFree(at, 0.9f, 0.2f)) continue;
            Place(Furniture.Bench(group).Transform, at, heading + 180f);
            footprints.Take(at, 1.1f);
        }
    }

    // Spans around the outer edge, each along its stretch of the circle, open where the arch and its gate stand.
    static void Fence(Transform group, ZooPlan plan)
    {
        var fence = new GameObject("Fence", group).Transform;
        // Rounding up makes each span's stretch no longer than the fence model, so spans are only
        // ever shrunk. With radius 30 and a model 4 long, 47.1 becomes 48 spans of 7.5 degrees,
        // each a chord of about 3.92 scaled by 0.98.
        var count = (int)MathF.Ceiling(MathF.Tau * plan.FenceRadius / Furniture.FenceLength);
        var step = 360f / count;
        var chord = 2f * plan.FenceRadius * MathF.Sin(step * MathF.PI / 360f);
        for (var i = 0; i < count; i++)
        {
            // The half step puts a joint, not a span, on the entrance heading, so the opening is
            // the same on both sides.
            var heading = ZooPlan.EntranceHeading + (i + 0.5f) * step;
            // The angle to the entrance is turned into metres along the fence circle and compared
            // with half the arch's width.
            if (MathF.Abs(GameMath.DeltaAngle(heading, ZooPlan.EntranceHeading)) * MathF.PI / 180f * plan.FenceRadius < Landmarks.ArchWidth * 0.5f)
                continue;
            var span = Furniture.FenceSpan(fence);
            // The middle of a chord lies inside the circle by the cosine of half a step; placed
            // there, the span's ends touch the circle and meet their neighbours.
            Place(span.Transform, ZooPlan.At(heading, plan.FenceRadius * MathF.Cos(step * MathF.PI / 360f)), heading);
            span.Transform.LocalScale = new Vector3(chord / Furniture.FenceLength, 1, 1);
        }
    }

    // Random spots in a ring around the centre (by default the whole park inside the fence), kept off the walks
    // and every taken footprint.
    static void Scatter(Transform group, ZooPlan plan, Footprints footprints, Random random, int count, float radius,
        Func<Transform, Random, GameObject> make, float inner = 0f, float outer = 0f)
    {
        if (outer <= 0f) outer = plan.FenceRadius - 1.5f;
        var placed = 0;
        // The cap of 30 tries per prop ends the loop when the ring is too crowded, so fewer than
        // count may be placed.
        for (var attempt = 0; placed < count && attempt < count * 30; attempt++)
        {
            var heading = (float)random.NextDouble() * 360f;
            // The square root spreads props evenly by area: from the centre out to 10, a draw of
            // 0.25 gives distance 5, and a quarter of the area lies within that. Without it they
            // would crowd towards the middle.
            var distance = MathF.Sqrt(inner * inner + (float)random.NextDouble() * (outer * outer - inner * inner));
            var at = ZooPlan.At(heading, distance);
            if (!footprints.IsFree(at, radius)) continue;
            // The prop is made only once its spot is accepted, so rejected tries leave no objects
            // behind. The maker draws from the same Random, so an extra draw in it shifts every
            // later spot.
            var prop = make(group, random);
            Place(prop.Transform, at, (float)random.NextDouble() * 360f);
            var scale = 0.85f + (float)random.NextDouble() * 0.35f;
            prop.Transform.LocalScale = new Vector3(scale);
            footprints.Take(at, radius * scale);
            placed++;
        }
    }
}
