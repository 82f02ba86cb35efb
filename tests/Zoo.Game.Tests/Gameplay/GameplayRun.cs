using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Props;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;

namespace Zoo.Game.Tests.Gameplay;

// The real gameplay scene (a zoo without scenery, to build quickly) after the services' splash, with chosen
// progress stored before it loads. Ads are filled and analytics open, so both can be asserted on.
sealed class GameplayRun : IDisposable
{
    static readonly ZooLayoutOptions Bare = new() { TreeCount = 0, OuterTreeCount = 0, BushCount = 0, RockCount = 0 };

    public GameplayRun(int storedCage, int openCages, Action? before = null)
    {
        Ads = new AdsHarness();
        Host.RegisterScene("GamePlay", () => GamePlayScene.Build(Host, Bare));
        Ads.OpenAnalytics();
        Ads.Ads.Ready.Add(AdsHarness.Inter);
        for (var i = 0; i < openCages; i++) PlayerPrefs.SetInt(ProgressKeys.Cage(i), 1);
        PlayerPrefs.SetInt(ProgressKeys.TotalCagesUnlocked, storedCage);
        before?.Invoke();
        SceneManager.LoadScene("GamePlay");
        Host.Step(2);
    }

    public AdsHarness Ads { get; }
    public GameHost Host => Ads.Host;
    public Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;
    public Essentials Essentials => Manager.essentials;
    public GameplayPanels Panels => Manager.gameplayPanels;
    public int Current => Essentials.totalCagesUnlocked;
    public GameObject Keeper => Essentials.Currentchacrter!;

    public Transform Arrival(int cage) => Manager.animals[cage].animalObj.Transform.GetChild(0).GetChild(0);
    public Tindle_CageTrigger Trigger(int cage) => Arrival(cage).GameObject.GetComponent<Tindle_CageTrigger>()!;
    public GameObject Stall(int cage) => Manager.animals[cage].animalStallObj;

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    // Puts the keeper's feet at a point, as if it had walked there, and lets physics notice.
    public void Walk(Vector3 to)
    {
        Keeper.Transform.Position = to;
        Host.Step(3);
    }

    public void WalkToStall(int cage) => Walk(Stall(cage).Transform.Position);

    public void WalkAway() => Walk(Vector3.Zero);

    public bool Press(GameObject panel, string button)
    {
        var buttons = new List<Button>();
        panel.GetComponentsInChildren(buttons, includeInactive: true);
        return buttons.Single(b => b.GameObject.Name == button).Click();
    }

    // One whole cage by placement: the look, the stall's food (the right one unless told), the throw and, when the
    // food was right, the cage-opened panel's confirm once its countdown has run.
    public void FeedCurrentCage(Stall? food = null)
    {
        Walk(Arrival(Current).Position);
        Seconds(3.6f);
        FetchAndFeed(food);
    }

    // The rest of a cage after its look: to the stall, back and the throw.
    public void FetchAndFeed(Stall? food = null)
    {
        var cage = Current;
        WalkToStall(cage);
        Press(Panels.StallPopUP!, "AcceptBtn");
        if (food is { } given) Essentials.stallItem = given;
        Seconds(0.6f);
        Walk(Arrival(cage).Position);
        Seconds(FeedingTimeline.ToControl + 0.2f);
        if (Panels.cageUnlock!.ActiveSelf) Press(Panels.cageUnlock, "OkBtn");
        Host.Step();
    }

    public int Events(string name) => Ads.Analytics.Events.Count(e => e.Name == name);

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Ads.Dispose();
    }
}
