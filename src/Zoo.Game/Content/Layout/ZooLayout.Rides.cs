using Zoo.Game.Content.Props;

namespace Zoo.Game.Content.Layout;

// The pieces of the animal rides: the carts to knock over, the checkpoint course and the spots for the ride offer.
public static partial class ZooLayout
{
    static (GameObject, List<GameObject>, Transform) CartYard(Transform root, ZooPlan plan, ZooLayoutOptions options, Footprints footprints)
    {
        var yard = new GameObject("Carts", root);
        var carts = new List<GameObject>();
        // Carts stand in a loose block on the grass beside the entrance walk, off every walk and clear of the
        // last cage and its markers: two files running out from the main walk.
        var centre = ZooPlan.At(CartYardHeading, plan.MainWalkRadius + 6.7f);
        var outward = Vector3.Normalize(centre with { Y = 0 });
        var side = new Vector3(outward.Z, 0, -outward.X);
        for (var i = 0; i < options.CartCount; i++)
        {
            var file = i % 2 - 0.5f;
            var rank = i / 2 - ((options.CartCount + 1) / 2 - 1) * 0.5f;
            var at = centre + side * (file * 2.7f) + outward * (rank * 2.7f);
            var cart = RideProps.Cart(yard.Transform);
            Place(cart.Transform, at, CartYardHeading + 90f + i * 17f);
            footprints.Take(at, 1f);
            carts.Add(cart);
        }
        // Hidden until a cart ride shows them.
        yard.SetActive(false);
        var start = Marker(root, "CartRideStart", Vector3.Zero, 0f);
        // The ride starts a run-up of 40 m along the walk, heading for the carts.
        var startHeading = CartYardHeading + Arc(plan, 40f);
        Place(start, ZooPlan.At(startHeading, plan.MainWalkRadius), startHeading - 90f);
        return (yard, carts, start);
    }

    const float CartYardHeading = ZooPlan.EntranceHeading - 9f;

    // Rings spread around the main walk, passed counter-clockwise seen from above.
    static (GameObject, List<GameObject>, Transform) Course(Transform root, ZooPlan plan, ZooLayoutOptions options)
    {
        var course = new GameObject("Course", root);
        var rings = new List<GameObject>();
        for (var i = 0; i < options.CheckpointCount; i++)
        {
            var heading = ZooPlan.EntranceHeading + plan.SlotAngle * 0.5f - (i + 1) * 360f / (options.CheckpointCount + 1);
            var ring = RideProps.CheckpointRing(course.Transform);
            Place(ring.Transform, ZooPlan.At(heading, plan.MainWalkRadius), heading - 90f);
            // A course is passed in order: only its first ring is armed, each one passed arms the next.
            if (i > 0) ring.SetActive(false);
            rings.Add(ring);
        }
        course.SetActive(false);
        var startHeading = ZooPlan.EntranceHeading + plan.SlotAngle * 0.5f;
        var start = Marker(root, "CourseStart", Vector3.Zero, 0f);
        Place(start, ZooPlan.At(startHeading, plan.MainWalkRadius), startHeading - 90f);
        return (course, rings, start);
    }

    // One spot on the main walk between each pair of neighbouring cages.
    static List<Transform> OfferSpots(Transform root, ZooPlan plan)
    {
        var group = new GameObject("RideOfferSpots", root);
        var spots = new List<Transform>();
        for (var i = 0; i < plan.CageCount; i++)
        {
            var heading = plan.CageHeading(i) + plan.SlotAngle * 0.5f;
            var spot = Marker(group.Transform, $"Offer{i}", Vector3.Zero, 0f);
            Place(spot, ZooPlan.At(heading, plan.MainWalkRadius), heading + 180f);
            spots.Add(spot);
        }
        return spots;
    }

    // Degrees of heading that cover a distance along the main walk.
    static float Arc(ZooPlan plan, float metres) => metres * 360f / (MathF.Tau * plan.MainWalkRadius);
}
