using Zoo.Engine.Core;
using Zoo.Game.Tests.AdEssentials;
using Zoo.Game.Tests.Gameplay;

namespace Zoo.Game.Tests.Focus;

// The window going away while a card of the level is up: the level does not pause under the card (where its
// pause card could not be reached, or the loading bar's clock would stop for good), and pauses once the card
// has closed and play is back, if the window is still away.
public sealed class AwayOverCardsTests
{
    [Theory]
    [InlineData("stall")]
    [InlineData("opened")]
    [InlineData("fail")]
    [InlineData("revive")]
    [InlineData("complete")]
    [InlineData("loading")]
    public void Focus_lost_over_a_card_leaves_the_game_playable(string card)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        if (card == "revive")
        {
            run.Ads.Manager.InitializeRewardedAds();
            run.Ads.Ads.Ready.Add(AdsHarness.RewardedUnit);
        }
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        var shown = Show(run, card);
        Assert.True(shown.ActiveSelf, card);

        run.Host.App.WindowFocused = false;
        run.Seconds(1f);
        Assert.False(run.Panels.PausePanel!.ActiveSelf, $"no pause under the {card} card");

        Close(run, card);
        Assert.True(run.Panels.PausePanel!.ActiveSelf, $"the level pauses once the {card} card has closed");
        Assert.Equal(0f, Time.TimeScale);

        run.Host.App.WindowFocused = true;
        run.Host.Step();
        Assert.True(run.Press(run.Panels.PausePanel, "ResumeBtn"));
        run.Seconds(1f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Panels.controlPanel!.ActiveSelf || run.Panels.cageUnlock!.ActiveSelf, "back in play");
    }

    static GameObject Show(GameplayRun run, string card)
    {
        switch (card)
        {
            case "stall":
                run.Walk(run.Arrival(3).Position);
                run.Seconds(3.6f);
                run.WalkToStall(3);
                return run.Panels.StallPopUP!;
            case "opened":
                run.Walk(run.Arrival(3).Position);
                run.Seconds(3.6f);
                run.WalkToStall(3);
                run.Press(run.Panels.StallPopUP!, "AcceptBtn");
                run.Seconds(0.6f);
                run.Walk(run.Arrival(3).Position);
                run.Seconds(7.2f);
                return run.Panels.cageUnlock!;
            case "fail":
            case "revive":
                run.Manager.LevelFail();
                run.Host.Step();
                return card == "fail" ? run.Panels.FailPanel! : run.Panels.RevivePanel!;
            case "complete":
                run.Manager.LevelComplete();
                run.Host.Step();
                return run.Panels.CompletePanel!;
            default:
                run.Manager.Restart();
                run.Host.Step();
                return run.Panels.LoadingPanel!;
        }
    }

    static void Close(GameplayRun run, string card)
    {
        switch (card)
        {
            case "stall":
                Assert.True(run.Press(run.Panels.StallPopUP!, "NoThankxBtn"));
                run.Host.Step(2);
                return;
            case "opened":
                Assert.True(run.Press(run.Panels.cageUnlock!, "OkBtn"));
                run.Host.Step(2);
                return;
            case "revive":
                Assert.True(run.Press(run.Panels.RevivePanel!, "NoThanksBtn"));
                run.Host.Step(2);
                Assert.False(run.Panels.PausePanel!.ActiveSelf, "the fail card is still up");
                Assert.True(run.Press(run.Panels.FailPanel!, "RestartBtn"));
                break;
            case "fail":
                Assert.True(run.Press(run.Panels.FailPanel!, "RestartBtn"));
                break;
            case "complete":
                Assert.True(run.Press(run.Panels.CompletePanel!, "RestartBtn"));
                break;
        }
        // Through the loading bar into a fresh visit, which opens on its objective card.
        run.Seconds(3.5f);
        Assert.Equal("GamePlay", run.Host.CurrentScene);
        Assert.True(run.Panels.ObjectivePanel!.ActiveSelf);
        Assert.False(run.Panels.PausePanel!.ActiveSelf, "no pause under the objective card");
        Assert.True(run.Press(run.Panels.ObjectivePanel, "OkBtn"));
        run.Host.Step(2);
    }
}
