using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.Launch;

// Stands in for the splash when a scene is started on its own (--scene, a look-check): it brings up the launch
// services and waits as the splash would, until the device is online and the ad SDK has set up its units and
// analytics is open (or the splash's loading time has passed since going online), then loads the scene that was
// asked for. So that scene's first ad requests find their units, as after a real launch.
public sealed class LaunchStep : Behaviour
{
    public string scene = "";
    float onlineFor;
    bool loading;

    // True when the caller must build nothing now: its scene is loaded again once the services are up.
    public static bool Defer(GameHost host, string scene)
    {
        if (ServicesObject.IsBuiltFor(host)) return false;
        new GameObject("LaunchCamera").AddComponent<Camera>().ClearColor = UiColors.Sky;
        LaunchServices.Build(host, SoundManagerRig.Create(GameSounds.Shared));
        new GameObject("LaunchStep").AddComponent<LaunchStep>().scene = scene;
        Log.Info($"direct start of {scene}: bringing the services up first");
        return true;
    }

    // Counted frames, so the scene asked for starts at the same frame however fast the machine draws, and a
    // look-check's frame n still shows the same moment.
    protected override void Start() => Time.CaptureFrameRate = 60;

    protected override void OnDestroy() => Time.CaptureFrameRate = 0;

    protected override void Update()
    {
        var facade = Tindle_AdManager.Instance!;
        var manager = facade.MarluneAdManager!;
        if (loading || !manager.isInternetAvailable) return;
        onlineFor += Time.DeltaTime;
        // Built while the services come up, a step a frame, so the load only swaps it in; not before half the wait,
        // when the code compiled ahead is ready and the steps no longer stop the first frames for the compiler.
        if (onlineFor >= LaunchServices.LoadSeconds / 2) SceneManager.PrepareScene(scene);
        var up = manager.Services!.Ads.IsInitialized() && facade.firebaseLoaded;
        if (!up && onlineFor < LaunchServices.LoadSeconds) return;
        loading = true;
        SceneManager.LoadScene(scene);
    }
}
