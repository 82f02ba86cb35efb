using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.GamePlay;

// Shows the rider the way while a ride runs: a beacon over the course's next ring, beacons over the carts still
// standing on a cart ride, and an arrow on the ground beside the animal pointing at the nearest of them. It sits
// on the ride rig, so it works only while a ride does.
public sealed class RideGuide : Behaviour
{
    const float BeaconHeight = 3.9f;
    const float CartBeaconHeight = 2.6f;
    /// <summary>
    /// Both how far from the animal the arrow lies and how far away a goal must be for the arrow to
    /// show.
    /// </summary>
    const float ArrowLead = 2.4f;
    /// <summary>
    /// A cart shifted by 0.4 still counts as standing; at 1 or more it counts as knocked.
    /// </summary>
    const float KnockedDistance = 1f;

    public Tindle_AnimalLevelManger? rides;
    public Transform? ringBeacon;
    public Transform? arrow;
    public Transform[] cartBeacons = [];

    Vector3[] cartSpots = [];
    float time;

    // The carts of a cart ride not yet knocked over, and the nearest ring or standing cart, as of the last frame.
    public int StandingCarts { get; private set; }
    public Vector3? Goal { get; private set; }

    protected override void OnEnable()
    {
        var yard = rides?.destroyCart?.Transform;
        if (yard == null) return;
        // The array is kept between rides and replaced only when the number of carts differs, but
        // the positions are read afresh each time.
        if (cartSpots.Length != yard.ChildCount) cartSpots = new Vector3[yard.ChildCount];
        for (var i = 0; i < cartSpots.Length; i++) cartSpots[i] = yard.GetChild(i).Position;
    }

    protected override void OnDisable()
    {
        Goal = null;
        ringBeacon?.GameObject.SetActive(false);
        arrow?.GameObject.SetActive(false);
        foreach (var beacon in cartBeacons) beacon.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        time += Time.DeltaTime;
        var bob = 0.25f * MathF.Sin(time * 3f);
        var spin = Euler.ToQuaternion(0f, time * 90f, 0f);
        var at = Transform.Position;
        var nearest = default(Vector3?);
        var ring = NextRing();
        ringBeacon?.GameObject.SetActive(ring != null);
        if (ring != null && ringBeacon != null)
        {
            ringBeacon.Position = ring.Position + Vector3.UnitY * (BeaconHeight + bob);
            ringBeacon.Rotation = spin;
            nearest = ring.Position;
        }
        var yard = rides?.destroyCart;
        var carts = yard != null && yard.ActiveInHierarchy ? yard.Transform : null;
        StandingCarts = 0;
        for (var i = 0; i < cartBeacons.Length; i++)
        {
            var cart = carts != null && i < carts.ChildCount && i < cartSpots.Length ? carts.GetChild(i) : null;
            var standing = cart != null && Vector3.Distance(cart.Position, cartSpots[i]) < KnockedDistance;
            cartBeacons[i].GameObject.SetActive(standing);
            if (!standing) continue;
            StandingCarts++;
            cartBeacons[i].Position = cart!.Position + Vector3.UnitY * (CartBeaconHeight + bob);
            cartBeacons[i].Rotation = spin;
            if (nearest is not { } best || Flat(cart.Position - at).LengthSquared() < Flat(best - at).LengthSquared())
                nearest = cart.Position;
        }
        Goal = nearest;
        PointArrow(at, nearest);
    }

    void PointArrow(Vector3 at, Vector3? goal)
    {
        if (arrow == null) return;
        var way = goal is { } g ? Flat(g - at) : Vector3.Zero;
        // With no goal the way is zero and the arrow hides. It also hides within 2.4 of the goal,
        // where it would lie on or past it. This check keeps a zero vector from reaching Normalize
        // below.
        var show = way.LengthSquared() > ArrowLead * ArrowLead;
        arrow.GameObject.SetActive(show);
        if (!show) return;
        var direction = Vector3.Normalize(way);
        arrow.Position = new Vector3(at.X, 0.02f, at.Z) + direction * ArrowLead;
        // Yaw is measured from +Z towards +X: a goal straight along +Z gives 0 degrees and one
        // along +X gives 90.
        arrow.Rotation = Euler.ToQuaternion(0f, MathF.Atan2(direction.X, direction.Z) * GameMath.Rad2Deg, 0f);
    }

    // The first armed ring of the course being ridden.
    internal Transform? NextRing()
    {
        if (Course()?.rings is not { } rings) return null;
        foreach (var r in rings)
            if (r.ActiveSelf) return r.Transform;
        return null;
    }

    // The course being ridden, or null on a cart ride or when no ride runs.
    internal RideCourse? Course()
    {
        if (rides == null || rides.animalLevel.Length == 0) return null;
        var course = rides.animalLevel[Math.Clamp(rides.selectedLevel, 0, rides.animalLevel.Length - 1)];
        if (!course.ActiveInHierarchy || course.Transform.ChildCount < 2) return null;
        return course.Transform.GetChild(1).GameObject.GetComponent<RideCourse>();
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    // The pieces the guide moves: one beacon for the rings, one per cart, and the arrow, all hidden at first.
    public static RideGuide Build(GameObject rig, Tindle_AnimalLevelManger rides, Transform piecesParent, int cartCount)
    {
        // The rig should still be inactive here, as RideRig.Build leaves it: OnEnable needs rides
        // to find the carts, and rides is set only on the next line.
        var guide = rig.AddComponent<RideGuide>();
        guide.rides = rides;
        guide.ringBeacon = Hidden(RideProps.Beacon(piecesParent));
        guide.ringBeacon.LocalScale = new Vector3(1.8f);
        guide.arrow = Hidden(RideProps.GroundArrow(piecesParent));
        guide.cartBeacons = new Transform[cartCount];
        for (var i = 0; i < cartCount; i++)
        {
            guide.cartBeacons[i] = Hidden(RideProps.Beacon(piecesParent));
            guide.cartBeacons[i].LocalScale = new Vector3(0.6f);
        }
        return guide;
    }

    static Transform Hidden(GameObject piece)
    {
        piece.SetActive(false);
        return piece.Transform;
    }
}
