/*
 * Stages the opening walk from the layout's first cage, which must exist. Build puts keeper, food,
 * markers and camera under one root, hands them to the cinematic behaviour and switches the root
 * off, so activating that root shows the whole set. HandOverSpot is separate: it makes the marker
 * for the player's keeper outside that root, so hiding the cinematic leaves it in place.
 */
using Zoo.Engine.Animation;
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Layout;

namespace Zoo.Game.Scenes.GamePlay;

// The first visit's cinematic: a keeper carrying the first animal's food walks along the main walk to the first
// cage, filmed by a follow camera. The manager shows it; it starts hidden.
static class GamePlayCinematic
{
    const float WalkLength = 9f;

    public static Tindle_CenimaticManger Build(ZooLayoutResult zoo, Transform spawnPos)
    {
        var root = new GameObject("Cinematic");
        var cinematic = root.AddComponent<Tindle_CenimaticManger>();
        var site = zoo.Cages[0];
        var arrival = site.Parts.Arrival.Transform;
        // Horizontal direction across the arrival's facing: a forward of (0, 0, 1) gives (1, 0,
        // 0). The forward must not point straight up or down, or there is no direction to
        // normalise.
        var along = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, arrival.Forward));
        var start = arrival.Position + along * WalkLength;

        var keeper = KeeperModels.Build(1, root.Transform);
        keeper.Name = "CinematicKeeper";
        if (keeper.GetComponent<Animator>() is { } animator) animator.Controller = KeeperAnimations.Controller;
        keeper.Transform.Position = start;
        // Faces back along the line towards the cage, since the start lies on its far end.
        keeper.Transform.Rotation = Euler.LookRotation(-along);
        var food = FoodModels.Build(site.Food, KeeperModels.Hand(keeper));
        food.Transform.LocalPosition = Vector3.Zero;

        var markers = new GameObject("CinematicMarkers", root.Transform).Transform;
        cinematic.player = keeper;
        cinematic.Item = food;
        cinematic.CageCamera = site.Parts.CageCamera;
        // The walk ends 1.2 short of the arrival point, so the keeper covers 9 - 1.2 = 7.8.
        cinematic.pos = [GamePlayWorld.Marker(markers, "WalkTarget", arrival.Position + along * 1.2f, arrival.Position)];
        cinematic.currentPos = 0;
        cinematic.eatingPos = site.Parts.EatingPos;
        cinematic.throwPos = GamePlayWorld.Marker(markers, "ThrowPos", arrival.Position, arrival.Position + arrival.Forward);
        cinematic.spawnPos = spawnPos;
        // Stays null when the cage has no animal.
        cinematic.animal = site.Parts.Animal?.GetComponentInChildren<Animator>();

        var camera = new GameObject("CinematicCamera", root.Transform);
        camera.AddComponent<Camera>().Depth = 1f;
        var follow = camera.AddComponent<Tindle_CameraFollow>();
        follow.target = keeper.Transform;
        // The keeper walks against along, so this is 4.5 behind, 2.8 up and 2 to the side away
        // from the cage.
        follow.offset = along * 4.5f + Vector3.UnitY * 2.8f - arrival.Forward * 2f;
        follow.smoothSpeed = 0.08f;
        // Starting at the follow position spares the smoothed camera a long glide at the first
        // frame.
        camera.Transform.Position = start + follow.offset;
        root.SetActive(false);
        return cinematic;
    }

    // Where the player's keeper takes over after the cinematic: beside the first cage, facing the second.
    public static Transform HandOverSpot(ZooLayoutResult zoo)
    {
        var first = zoo.Cages[0].Parts.Arrival.Transform.Position;
        // With a single cage the marker still needs something to look at, so a point one unit
        // ahead in Z serves.
        var second = zoo.Cages.Count > 1 ? zoo.Cages[1].Parts.Arrival.Transform.Position : first + Vector3.UnitZ;
        // Steps 2 units over the ground towards the world origin: from (6, 0, 8) to (4.8, 0, 6.4).
        // The arrival point must not lie on the origin's vertical axis.
        var at = first + Vector3.Normalize(new Vector3(-first.X, 0f, -first.Z)) * 2f;
        return GamePlayWorld.Marker(new GameObject("HandOver").Transform, "SpawnPos", at, second);
    }
}
