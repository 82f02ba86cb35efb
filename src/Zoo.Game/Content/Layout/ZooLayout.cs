/*
 * Build and Steps share one path: Build runs the Steps iterator to its end, while a caller that
 * spreads the work advances it itself. Steps derives a ZooPlan from the cage count, then hands the
 * plan and one Footprints to the methods that place each group. Large fixed pieces claim their
 * ground unasked, so they must come before the scenery, which looks for free spots. Everything
 * ends up in one ZooLayoutResult, delivered through the StrongBox.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Props;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Layout;

// Places a whole zoo under one root: ground and walks, the cages in a ring with their animals, a stall per food,
// the entrance, the carts and checkpoint course of the rides, and the scenery. The same options always give the
// same zoo; the seed only moves the scenery.
public static partial class ZooLayout
{
    public static ZooLayoutResult Build(ZooLayoutOptions? options = null, Transform? parent = null)
    {
        // An iterator cannot return a value or take a ref parameter, so the box carries the result
        // out.
        var result = new StrongBox<ZooLayoutResult>();
        SceneSteps.RunToEnd(Steps(result, options, parent));
        return result.Value!;
    }

    // The same zoo in steps, for a scene built a step a frame; the costly parts (the cages, the scenery) have one
    // each.
    public static IEnumerator Steps(StrongBox<ZooLayoutResult> result, ZooLayoutOptions? options = null, Transform? parent = null)
    {
        // As an iterator body, this starts only when the enumerator is first advanced; calling
        // Steps alone builds nothing.
        options ??= new ZooLayoutOptions();
        var plan = new ZooPlan(options.CageCount);
        var paths = plan.Paths();
        var footprints = new Footprints(paths);
        var random = new Random(options.Seed);

        var root = new GameObject("Zoo", parent);
        var ground = Ground(root.Transform, plan, paths, options.Landscape.Ground);
        // Stalls come before the cages because each cage looks up the stall that sells its
        // animal's food.
        var stalls = Stalls(root.Transform, plan, footprints);
        yield return null;
        var cages = Cages(root.Transform, plan, options, stalls, footprints);
        yield return null;
        var entrance = Entrance(root.Transform, plan, footprints);
        var spawn = Marker(root.Transform, "SpawnPoint", ZooPlan.At(ZooPlan.EntranceHeading, plan.MainWalkRadius + 0.5f),
            ZooPlan.EntranceHeading + 180f);
        var (yard, carts, cartStart) = CartYard(root.Transform, plan, options, footprints);
        var (course, checkpoints, courseStart) = Course(root.Transform, plan, options);
        var offers = OfferSpots(root.Transform, plan);
        yield return null;
        Scenery(root.Transform, plan, options, footprints, random);
        var sun = options.Sun ? Sun(root.Transform) : null;
        // The box is filled only in this last step, after three yields; until then a caller
        // stepping through sees null. The ride starts are listed cart first, course second.
        result.Value = new ZooLayoutResult(root, ground, cages, stalls, spawn, entrance, yard, carts, course, checkpoints,
            [cartStart, courseStart], offers, sun, plan.Extent);
    }

    static GameObject Ground(Transform root, ZooPlan plan, PathNetwork paths, Color color)
    {
        var size = plan.Extent * 2f;
        // The mesh is cached by size alone, which works because the landscape's colour goes on the
        // renderer and not into the mesh.
        var ground = PropMesh.Create("Ground", MeshCache.Get($"Ground.{size}", () => Primitives.Plane(size, size, 16)), root, shadow: false);
        ground.GetComponent<MeshRenderer>()!.Color = color;
        // One unit thick and centred half a unit down, so its top is level with the ground at y =
        // 0.
        PropMesh.Solid(ground, new(0, -0.5f, 0), new(size, 1f, size));
        // The cage count is the whole key, as the plan that lays the paths is made from nothing
        // else. A path that depended on another option would need that option in the key, or an
        // earlier zoo's mesh would be reused.
        PropMesh.Create("Paths", MeshCache.Get($"Paths.{plan.CageCount}", paths.BuildMesh), ground.Transform, shadow: false);
        return ground;
    }

    static Dictionary<Stall, GameObject> Stalls(Transform root, ZooPlan plan, Footprints footprints)
    {
        var stalls = new Dictionary<Stall, GameObject>();
        var kinds = FoodModels.All;
        var group = new GameObject("Stalls", root);
        for (var i = 0; i < kinds.Count; i++)
        {
            var heading = plan.StallHeading(i, kinds.Count);
            var stall = StallModel.Build(kinds[i], group.Transform);
            // The root is pulled in by the kiosk's offset so that the kiosk itself stands on the
            // stall radius: with a radius of 10 and an offset of 1, the root goes to 9. The
            // footprint is taken around the kiosk, not the root.
            Place(stall.Transform, ZooPlan.At(heading, plan.StallRadius - StallModel.KioskOffset.Z), heading);
            footprints.Take(ZooPlan.At(heading, plan.StallRadius), 2.2f);
            stalls[kinds[i]] = stall;
        }
        return stalls;
    }

    static List<CageSite> Cages(Transform root, ZooPlan plan, ZooLayoutOptions options, Dictionary<Stall, GameObject> stalls, Footprints footprints)
    {
        var sites = new List<CageSite>();
        var group = new GameObject("Cages", root);
        for (var i = 0; i < plan.CageCount; i++)
        {
            var animal = options.AnimalAt(i);
            var food = AnimalDiet.FoodOf(animal);
            var heading = plan.CageHeading(i);
            var parts = CageModel.Build(animal, group.Transform, $"Cage{i}_{animal}");
            // The half turn makes the cage face the centre. The root is placed before its markers
            // are made, since moving it afterwards would carry them off the walk.
            Place(parts.Root.Transform, ZooPlan.At(heading, plan.CageRadius), heading + 180f);
            footprints.Take(parts.Root.Transform.Position, 6.4f);
            // Keeps the view of the cage cameras clear of scattered trees.
            footprints.Take(ZooPlan.At(heading, plan.CageRadius - 9f), 3f);
            var onWalk = ZooPlan.At(heading, plan.MainWalkRadius);
            var playerSpot = Marker(parts.Root.Transform, "PlayerSpot", Vector3.Zero, 0f);
            Place(playerSpot, onWalk, heading);
            // Throws if no stall was built for this food, so every diet needs an entry in
            // FoodModels.All.
            var stall = stalls[food];
            var toStall = stall.Transform.Position - onWalk;
            var stallLook = Marker(parts.Root.Transform, "StallLook", Vector3.Zero, 0f);
            // Taking x before z gives a heading with 0 at +z, as Place expects: a stall straight
            // along +x gives 90, one at (3, 0, -3) gives 135.
            Place(stallLook, onWalk, MathF.Atan2(toStall.X, toStall.Z) * 180f / MathF.PI);
            sites.Add(new CageSite(i, animal, food, parts, stall, playerSpot, stallLook));
        }
        return sites;
    }

    static GameObject Entrance(Transform root, ZooPlan plan, Footprints footprints)
    {
        var arch = Landmarks.EntranceArch(root);
        var at = ZooPlan.At(ZooPlan.EntranceHeading, plan.FenceRadius);
        Place(arch.Transform, at, ZooPlan.EntranceHeading);
        Landmarks.EntranceGate(arch.Transform);
        // Reaches one metre past each side of the arch, so lamps and scattered props tested later
        // keep off the gateway.
        footprints.Take(at, Landmarks.ArchWidth * 0.5f + 1f);
        return arch;
    }

    static DirectionalLight Sun(Transform root)
    {
        var sun = new GameObject("Sun", root);
        sun.Transform.LocalEulerAngles = new Vector3(50f, 35f, 0);
        return sun.AddComponent<DirectionalLight>();
    }

    static Transform Marker(Transform parent, string name, Vector3 position, float heading)
    {
        // The position and heading are world values although the marker hangs under a parent, so
        // the parent must already stand where it belongs.
        var marker = new GameObject(name, parent).Transform;
        Place(marker, position, heading);
        return marker;
    }

    // World placement on the ground at a heading (degrees, 0 facing +z).
    static void Place(Transform t, Vector3 position, float heading)
    {
        t.Position = position;
        t.Rotation = Zoo.Engine.Core.Euler.ToQuaternion(0, heading, 0);
    }
}
