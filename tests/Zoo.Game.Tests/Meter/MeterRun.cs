/*
 * Takes the unlock meter's tests from a loaded gameplay scene to a completed level, and from there
 * to a rewarded video or the next visit. The usual order is to build with the owned keepers, call
 * Complete, then read Meter, Filler and Fill or press a button. Those three are looked up at each
 * call, so no meter object is held across Restart, which rebuilds the scene but keeps the stored
 * progress.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;
using Zoo.Game.Tests.Gameplay;

namespace Zoo.Game.Tests.Meter;

// The real gameplay scene brought to a completed level late enough to show the unlock meter, with the keepers
// given as owned before the scene loads.
sealed class MeterRun : IDisposable
{
    public MeterRun(params int[] owned)
    {
        Run = new GameplayRun(storedCage: 3, openCages: 4, () =>
        {
            foreach (var i in owned) PlayerPrefs.SetInt(ProgressKeys.CurrentGun(i), 1);
        });
    }

    public GameplayRun Run { get; }
    public CharacterUnlockManager Meter => Run.Panels.characterUnlock!.GetComponent<CharacterUnlockManager>()!;
    public static float Filler => PlayerPrefs.GetFloat(ProgressKeys.GunsFiller);
    /// <summary>
    /// The image sits on the first child of the entry that myGunIndex points to, so the result
    /// moves to another keeper when that index changes.
    /// </summary>
    public Image Fill => Meter.list_privateCharacters[Meter.myGunIndex].Transform.GetChild(0).GameObject.GetComponent<Image>()!;

    public void Complete()
    {
        // Has to be set before LevelComplete, so that level 3 is the one being finished.
        Run.Essentials.SelectedLevel = 3;
        Run.Manager.LevelComplete();
    }

    // The next visit: the same progress store, the scene built anew.
    public void Restart()
    {
        SceneManager.LoadScene("GamePlay");
        Run.Host.Step(2);
    }

    public void Seconds(float seconds) => Run.Seconds(seconds);

    /// <summary>
    /// A button under a hidden parent counts as not shown, and so does a missing one.
    /// </summary>
    public bool Shown(GameObject? button) => button != null && button.ActiveInHierarchy;

    public void WatchRewarded(GameObject button, bool earned)
    {
        var ads = Run.Ads;
        ads.Manager.InitializeRewardedAds();
        ads.Ads.Ready.Add(AdsHarness.RewardedUnit);
        // Clicks the real button, so a disabled one fails here before any ad event is raised.
        Assert.True(button.GetComponent<Button>()!.Click(), "the rewarded button is usable");
        var info = new Zoo.Services.Ads.AdInfo(AdsHarness.RewardedUnit, Zoo.Services.Ads.AdFormatNames.Rewarded, "House", "p-1", 0.02);
        if (earned) ads.Ads.Rewarded.RaiseReceivedReward(AdsHarness.RewardedUnit, new Zoo.Services.Ads.AdReward("coins", 1), info);
        ads.Ads.Rewarded.RaiseHidden(AdsHarness.RewardedUnit, info);
        // Two frames for the outcome of the video to reach the scene before the caller reads it.
        Run.Host.Step(2);
    }

    public void Dispose() => Run.Dispose();
}
