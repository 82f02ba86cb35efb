using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// Makes the zoo's models on a worker thread while the game starts, in a host of its own that is thrown away:
// the meshes land in the shared caches, so the first GamePlay load of the run only places objects instead of
// sculpting hundreds of meshes in one frame. The default zoo (the map a direct start plays) and the stored level
// are made; another map's trees are still made at its load.
public static class GamePlayWarmUp
{
    const string Scene = "WarmUp";

    // Called on the game's main thread: the level is read from the game's store now, and a failure is told
    // through the game's queue.
    // The task ends with the meshes and pictures it made, for the window to bring to the graphics card ahead of
    // the load.
    public static Task<MadeAhead> Start(GameHost game, TimeSpan delay)
    {
        var level = Math.Clamp(PlayerPrefs.GetInt(ProgressKeys.SelectedLevel), 0, LevelSetPieces.Count - 1);
        void Warn(string text) => game.MainThread.Post(() => Log.Warning(text));
        // The worker must not see the game as its running host: it runs one of its own.
        using (ExecutionContext.SuppressFlow())
        {
            return Task.Delay(delay).ContinueWith(_ => Build(level, Warn), CancellationToken.None,
                TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    // The level's panels show these; painted on first use, they would be painted in the load frame.
    static Picture[] PaintPictures() =>
    [
        .. Enum.GetValues<AnimalType>().Select(ContentPictures.Animal),
        .. Enum.GetValues<Stall>().Select(ContentPictures.Food),
        .. Enumerable.Range(0, KeeperModels.Count).Select(ContentPictures.Keeper),
        ContentPictures.Pointer(),
        ContentPictures.Coin(),
        // The loading card's logo alone took some 35 ms of the load frame.
        ContentPictures.Logo(),
    ];

    static MadeAhead Build(int level, Action<string> warn)
    {
        try
        {
            using var host = GameHost.CreateHeadless(new HostOptions { FirstScene = Scene, EchoLog = false, Mute = true, Online = false, Unattended = true });
            host.RegisterScene(Scene, () => { });
            host.Start();
            // The landscape the scene itself picks for the launch's choices, a fresh host's being a direct start's.
            var zoo = ZooLayout.Build(new ZooLayoutOptions { Landscape = GamePlayScene.LandscapeOf(PlayChoices.Current.Map) });
            LevelSetPieces.Dress(new GameObject("Level").Transform, level, zoo.Cages.Count);
            var keepers = GamePlayCharacters.Keepers(GamePlayCharacters.FoodTemplates());
            // The level's first frame copies the keeper; copied once here, under a hidden parent so that nothing
            // wakes, the copier has already read the keeper's component types (4 ms of that frame otherwise).
            var hidden = new GameObject("Hidden");
            hidden.SetActive(false);
            GameObject.Instantiate(keepers[0].playercont, hidden.Transform);
            var pictures = PaintPictures();
            var meshes = host.FindAll<MeshRenderer>().Select(r => r.Mesh).OfType<Mesh>().Distinct(ReferenceEqualityComparer.Instance).Cast<Mesh>().ToArray();
            return new MadeAhead(meshes, pictures);
        }
        catch (Exception e)
        {
            // Only a slower first load: the scene makes whatever is missing itself.
            warn($"the zoo's models were not made ahead ({LogText.OneLine(e.Message)})");
            return MadeAhead.Nothing;
        }
    }
}
