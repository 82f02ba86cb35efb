using System.Collections;
using System.Runtime.CompilerServices;
using Zoo.Engine.Kit;
using Zoo.Engine.Navigation;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Layout;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The zoo level: the zoo with its cages and stalls, the player root with its camera, the first-visit cinematic,
// and every panel of the level, wired to the gameplay manager.
public static class GamePlayScene
{
    public static void Build(GameHost host) => Build(host, null);

    public static void Build(GameHost host, ZooLayoutOptions? options) => SceneSteps.RunToEnd(Steps(host, options));

    // The scene in steps, so that it can be built a step a frame behind a loading bar; each step is a few
    // milliseconds once the code is compiled and the meshes made.
    public static IEnumerator Steps(GameHost host, ZooLayoutOptions? options = null)
    {
        if (LaunchStep.Defer(host, SceneNames.GamePlay)) yield break;
        FocusAwareness.AddTo(SceneNames.GamePlay);
        // Before the manager: its first activation starts the gameplay music on this rig.
        SoundManagerRig.Create(GameSounds.Shared);
        var choices = PlayChoices.Current;

        var manager = new GameObject("GameplayManager").AddComponent<Tindle_GameplayManager>();
        var built = new StrongBox<ZooLayoutResult>();
        yield return GamePlayWorld.Steps(built, manager, (options ?? new ZooLayoutOptions()) with { Landscape = LandscapeOf(choices.Map) });
        var zoo = built.Value!;
        NavMap.BakeWhenBuilt(GamePlayWorld.WalkableArea(zoo));
        GamePlayWeather.Apply(choices.Weather, zoo);
        var stalls = new GameObject("StallChoices").AddComponent<StallChoices>();
        stalls.Ring = [.. FoodModels.All.Select(kind => zoo.Stalls[kind])];
        stalls.Decoys = 1 + (int)choices.Difficulty;
        var food = GamePlayCharacters.FoodTemplates();
        manager.Character = GamePlayCharacters.Keepers(food);
        PlayerRoot(manager);
        manager.essentials.nextbtn = true;
        yield return null;

        var rides = GamePlayRides.Build(zoo, manager);
        if (choices.Mode == PlayMode.Rides) rides.GameObject.AddComponent<RideOfferAtStart>();

        var handOver = GamePlayCinematic.HandOverSpot(zoo);
        var cinematic = GamePlayCinematic.Build(zoo, handOver);
        manager.essentials.cutsceneobj = cinematic.GameObject;
        yield return null;

        // After the manager, so that its first activation has read the level when the goal starts.
        var goal = new GameObject("LevelGoal").AddComponent<LevelGoal>();
        // The arrow keys walk the keeper here; only the cards (modal layers) take the focus.
        var hud = UiBuilder.Canvas("GamePlayCanvas");
        hud.KeyFocus = false;
        var canvas = hud.Transform;
        // The level's banner is asked for at its start and stays; the medium rectangle comes with some cards.
        AdBand.Banner(canvas);
        GamePlayHud.Build(canvas, manager, goal, cinematic);
        GamePlayHud.RidePointer(manager, rides);
        GamePlayOffers.StallPopUp(canvas, manager, GamePlayWorld.StallToCage(zoo));
        var opened = GamePlayOffers.CageUnlock(canvas, manager);
        // A feeding counts toward the goal once its cage has opened and paid.
        opened.okBtn!.GetComponent<Button>()!.OnClick.Add(goal.CountFeed);
        GamePlayRidePopups.Build(canvas, rides);
        yield return null;
        GamePlayDialogs.Build(canvas, manager, goal);
        yield return null;
        var overlayCanvas = UiBuilder.Canvas("GamePlayOverlay", sortOrder: 5);
        overlayCanvas.KeyFocus = false;
        var overlay = overlayCanvas.Transform;
        GamePlayHud.Coach(overlay, goal, cinematic);
        GamePlayDialogs.AdWait(overlay, manager);
        yield return null;
        GamePlayDialogs.Pause(overlay, manager);
        yield return null;
        GamePlayDialogs.Loading(overlay, manager);
        var panels = manager.gameplayPanels;
        foreach (var card in (GameObject?[])[panels.PausePanel, panels.CompletePanel, panels.FailPanel, panels.LoadingPanel])
            if (card != null) AdBand.MRec(card.Transform);
        CaptionView.Build();
    }

    internal static Landscape LandscapeOf(ZooMap map) => map switch
    {
        ZooMap.Forest => Landscape.Forest,
        ZooMap.Jungle => Landscape.Jungle,
        _ => Landscape.Savanna,
    };

    // The root holds the player camera as its first child; the spawned keeper becomes the second.
    static void PlayerRoot(Tindle_GameplayManager manager)
    {
        var root = new GameObject("Player");
        var cameraObject = new GameObject("PlayerCamera", root.Transform);
        cameraObject.AddComponent<Camera>().FieldOfView = 58f;
        var follow = cameraObject.AddComponent<ThirdPersonCamera>();
        follow.Distance = 5.5f;
        follow.Height = 1.7f;
        follow.Pitch = 18f;
        // Every feeding hides the camera's first child and nothing shows it again, so it is kept empty.
        new GameObject("Overlay", cameraObject.Transform);
        manager.essentials.Player = root;
        manager.essentials.Playercamera = cameraObject;
    }
}
