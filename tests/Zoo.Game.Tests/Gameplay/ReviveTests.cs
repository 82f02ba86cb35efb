/*
 * Plays a wrong feeding at cage 3 and checks the outcome for each way the revive offer can go:
 * reward earned, offer declined, ad closed without a reward, and no ad ready. The tests start from
 * WrongFeeding, which returns with the throw already made, so their waits only cover the time left
 * until the fail panel. EarnReward then stands for the ad itself by raising its callbacks by hand.
 * Panels, event counts, the arrival marker and the camera lock show whether the level goes on or
 * stays failed.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;
using Zoo.Services.Ads;

namespace Zoo.Game.Tests.Gameplay;

// Wrong food in real play: the failure path's timings, then the revive offer over the fail panel.
public sealed class ReviveTests
{
    /// <summary>
    /// The ad is made ready before the feeding, so the offer finds it when the fail panel comes.
    /// The objective card has to be closed first, and 0.6 s pass before the cage is fed.
    /// </summary>
    static GameplayRun WrongFeeding(bool adReady)
    {
        var run = new GameplayRun(storedCage: 3, openCages: 4);
        if (adReady)
        {
            run.Ads.Manager.InitializeRewardedAds();
            run.Ads.Ads.Ready.Add(AdsHarness.RewardedUnit);
        }
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        // Picks a food the cage does not want whatever it asks for: Apple gives Meat, anything
        // else gives Apple.
        var wrong = run.Trigger(3).reqItem == Stall.Apple ? Stall.Meat : Stall.Apple;
        run.FeedCurrentCage(wrong);
        return run;
    }

    /// <summary>
    /// A finished ad raises the reward and then its closing; an unfinished one raises only the
    /// closing. Two frames run afterwards, so callers can check the panels straight away.
    /// </summary>
    static void EarnReward(GameplayRun run, bool earned)
    {
        var info = new AdInfo(AdsHarness.RewardedUnit, AdFormatNames.Rewarded, "House", "p-1", 0.02);
        if (earned) run.Ads.Ads.Rewarded.RaiseReceivedReward(AdsHarness.RewardedUnit, new AdReward("coins", 1), info);
        run.Ads.Ads.Rewarded.RaiseHidden(AdsHarness.RewardedUnit, info);
        run.Host.Step(2);
    }

    static GameObject LevelEndCamera(GameplayRun run) => run.Manager.Character[run.Essentials.SelectedChacrter].levelEndCamera;

    [Fact]
    public void A_rewarded_ad_revives_the_keeper_at_the_same_cage()
    {
        using var run = WrongFeeding(adReady: true);
        // FeedCurrentCage returns 7.2 s after the throw's judgement at 4 s; the fail panel comes 6.5 s after it.
        run.Seconds(3f);
        Assert.False(run.Panels.FailPanel!.ActiveSelf);
        // Counted from the throw, the panel is due at 4 + 6.5 = 10.5 s. The check above falls at
        // 7.2 + 3 = 10.2 s, the next one at 10.6 s.
        run.Seconds(0.4f);
        Assert.True(run.Panels.FailPanel.ActiveSelf);
        Assert.True(run.Panels.RevivePanel!.ActiveSelf, "the revive offer comes over the fail panel");
        Assert.True(LevelEndCamera(run).ActiveSelf, "the level-end camera shows the sad keeper");
        Assert.Equal(1, run.Events("Revive_Screen"));

        Assert.True(run.Press(run.Panels.RevivePanel, "ReviveBtn"));
        EarnReward(run, earned: true);

        Assert.Equal(1, run.Events("Revive_Claim_Screen"));
        Assert.False(run.Panels.RevivePanel.ActiveSelf);
        Assert.False(run.Panels.FailPanel.ActiveSelf);
        Assert.False(LevelEndCamera(run).ActiveSelf);
        // The cage stays the current one, but its triggerId is back at 0, so the look at the
        // animal has to play again before it turns 1 and the stall shows.
        Assert.Equal(3, run.Current);
        Assert.Equal(0, run.Trigger(3).triggerId);
        // The keeper still stands at the cage, so the shown arrival marker starts its look again at once.
        Assert.Same(run.Trigger(3), run.Essentials.cageCheckPoint);
        run.Seconds(3.6f);
        Assert.True(run.Panels.controlPanel!.ActiveSelf);
        Assert.Equal(1, run.Trigger(3).triggerId);
        Assert.True(run.Stall(3).ActiveSelf, "the look leads to the cage's stall again");

        // A right feeding after the revive proves that the level can still be played to its end.
        run.FetchAndFeed();
        Assert.Equal(4, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));
    }

    [Fact]
    public void After_a_revive_the_player_turns_the_camera_at_once()
    {
        using var run = WrongFeeding(adReady: true);
        // 7.2 + 3.5 = 10.7 s after the throw, just past the fail panel's 10.5 s, so the offer is
        // up.
        run.Seconds(3.5f);
        var camera = run.Essentials.Playercamera!.GetComponent<Zoo.Engine.Kit.ThirdPersonCamera>()!;
        Assert.True(camera.LockCamera, "the feeding locks the camera");
        // Away from the cage's marker, so no look at the animal replays to unlock it by chance.
        run.WalkAway();
        Assert.True(run.Press(run.Panels.RevivePanel!, "ReviveBtn"));
        EarnReward(run, earned: true);
        Assert.False(camera.LockCamera, "the revive unlocks it");
        var yaw = camera.Yaw;
        run.Host.Input.SetKey(Zoo.Engine.Input.Key.E, true);
        run.Seconds(0.5f);
        run.Host.Input.SetKey(Zoo.Engine.Input.Key.E, false);
        // DeltaAngle takes the shorter way round, so a yaw that wraps past a full turn still
        // compares rightly. More than 30 degrees in the half second the key was held rules out
        // mere drift.
        Assert.True(MathF.Abs(Zoo.Engine.Core.GameMath.DeltaAngle(yaw, camera.Yaw)) > 30f, $"E turned the view from {yaw:F0} to {camera.Yaw:F0}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_or_an_unfinished_ad_leaves_the_fail_panel(bool decline)
    {
        using var run = WrongFeeding(adReady: true);
        run.Seconds(3.5f);
        if (decline)
        {
            Assert.True(run.Press(run.Panels.RevivePanel!, "NoThanksBtn"));
        }
        else
        {
            Assert.True(run.Press(run.Panels.RevivePanel!, "ReviveBtn"));
            EarnReward(run, earned: false);
        }
        // Declining closes the offer, while an ad closed without a reward leaves it open over the
        // fail panel.
        Assert.Equal(decline, !run.Panels.RevivePanel!.ActiveSelf);
        Assert.True(run.Panels.FailPanel!.ActiveSelf);
        Assert.Equal(0, run.Events("Revive_Claim_Screen"));
        // The arrival marker stays hidden, so nothing leads the keeper back into the failed cage.
        Assert.False(run.Arrival(3).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Without_an_ad_to_show_there_is_no_revive_offer()
    {
        // Only the missing ad differs from the other tests, so the absent offer and its uncounted
        // screen event come from that alone.
        using var run = WrongFeeding(adReady: false);
        run.Seconds(3.5f);
        Assert.True(run.Panels.FailPanel!.ActiveSelf);
        Assert.False(run.Panels.RevivePanel!.ActiveSelf);
        Assert.Equal(0, run.Events("Revive_Screen"));
    }
}
