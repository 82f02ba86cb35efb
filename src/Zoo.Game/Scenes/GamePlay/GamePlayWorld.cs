using System.Collections;
using System.Runtime.CompilerServices;
using Zoo.Engine.Animation;
using Zoo.Engine.Navigation;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// Lays out the zoo and wires its cages and stalls into the manager: the animal list, a cage trigger on every
// arrival marker, an item trigger on every stall, and the placement markers the cycle turns the keeper to.
static class GamePlayWorld
{
    // The keeper starts this far back from a cage's arrival marker, toward the middle of the zoo.
    const float SpawnSetBack = 3f;

    // In steps, for a scene built a step a frame: the zoo's own, then the wiring, then the level's set piece.
    public static IEnumerator Steps(StrongBox<ZooLayoutResult> result, Tindle_GameplayManager manager, ZooLayoutOptions? options = null)
    {
        yield return ZooLayout.Steps(result, options);
        var zoo = result.Value!;
        var essentials = manager.essentials;
        essentials.Environment = zoo.Root;
        var cages = zoo.Cages;
        manager.animals = new Animals[cages.Count];
        essentials.PlayerSpawnPoints = new Transform[cages.Count];
        essentials.checkPointToStall = new Transform[cages.Count];
        var markers = new GameObject("CageMarkers");
        for (var i = 0; i < cages.Count; i++)
        {
            var site = cages[i];
            manager.animals[i] = new Animals
            {
                animalName = site.Animal.ToString(),
                animalImg = ContentPictures.Animal(site.Animal),
                animalObj = site.Root,
                animalStallObj = site.Stall,
            };
            var arrival = site.Parts.Arrival.Transform;
            var spot = arrival.Position + Vector3.Normalize(Flat(-arrival.Position)) * SpawnSetBack;
            essentials.PlayerSpawnPoints[i] = Marker(markers.Transform, "PlayerSpawnPoint" + i, spot, arrival.Position + arrival.Forward * 5f);
            essentials.checkPointToStall[i] = site.StallLook;
            CageTrigger(site, i + 1 < cages.Count ? cages[i + 1] : null);
        }
        foreach (var (kind, stall) in zoo.Stalls)
        {
            var trigger = stall.AddComponent<Tindle_ItemTrigger>();
            trigger.item = stall;
            trigger.stallItem = kind;
        }
        yield return null;
        // Read as the manager reads it when it wakes, so the level dressed is the level played.
        var selected = Math.Clamp(PlayerPrefs.GetInt(ProgressKeys.SelectedLevel), 0, LevelSetPieces.Count - 1);
        essentials.Levels = LevelSetPieces.Build(zoo, selected);
        essentials.LevelPrize = new int[LevelSetPieces.Count];
        for (var i = 0; i < LevelSetPieces.Count; i++) essentials.LevelPrize[i] = 100 + 50 * i;
    }

    // The map the path line runs on covers the park inside the fence and the entrance walk beyond it; the
    // woods further out are never walked to.
    public static NavBakeSettings WalkableArea(ZooLayoutResult zoo)
    {
        var reach = new ZooPlan(zoo.Cages.Count).FenceRadius + 14f;
        return new NavBakeSettings { Min = new Vector2(-reach), Max = new Vector2(reach), GroundY = 0f };
    }

    // After the keeper takes food at a stall it turns to the cage the food is for.
    public static Transform[] StallToCage(ZooLayoutResult zoo)
    {
        var group = new GameObject("StallToCage");
        var turns = new Transform[zoo.Cages.Count];
        for (var i = 0; i < turns.Length; i++)
        {
            var site = zoo.Cages[i];
            turns[i] = Marker(group.Transform, "StallToCage" + i, site.Stall.Transform.Position, site.Parts.Arrival.Transform.Position);
        }
        return turns;
    }

    static void CageTrigger(CageSite site, CageSite? next)
    {
        var trigger = site.Parts.Arrival.AddComponent<Tindle_CageTrigger>();
        trigger.eatingPos = site.Parts.EatingPos;
        trigger.stallPos = site.Stall.Transform;
        trigger.nextCagePos = next?.Parts.Arrival.Transform;
        trigger.CageCamera = site.Parts.CageCamera;
        trigger.animalCageCamera = site.Parts.AnimalCageCamera;
        trigger.animal = site.Parts.Animal?.GetComponentInChildren<Animator>();
        trigger.reqItem = site.Food;
        trigger.triggerId = 0;
        WantedFoodSign(site);
        // The animals turn to watch the keeper.
        site.Parts.AnimalSpot.GameObject.AddComponent<Tindle_lookplayer>();
    }

    // Over the animal's face on the cage sign, the food it eats: a player can read what to fetch.
    static void WantedFoodSign(CageSite site)
    {
        if (site.Root.Transform.Find("Sign") is not { } sign) return;
        var food = new GameObject("WantedFood", sign);
        food.Transform.LocalPosition = new Vector3(0, 0.95f, 0);
        var board = food.AddComponent<Billboard>();
        board.Picture = ContentPictures.Food(site.Food);
        board.Size = new Vector2(0.75f, 0f);
        board.Upright = true;
    }

    public static Transform Marker(Transform parent, string name, Vector3 at, Vector3 facing)
    {
        var marker = new GameObject(name, parent).Transform;
        marker.Position = at;
        var look = Flat(facing - at);
        marker.Rotation = Euler.ToQuaternion(0f, MathF.Atan2(look.X, look.Z) * GameMath.Rad2Deg, 0f);
        return marker;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
