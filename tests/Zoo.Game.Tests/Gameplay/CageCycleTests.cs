/*
 * Plays the feeding cycle in the real gameplay scene: arrival at a cage's trigger, the guided
 * look, the food from the stall, the way back, the judgement and the confirm. GameplayRun stores
 * progress before the scene loads, then the tests place the keeper, press buttons and step
 * simulated seconds, so the waits must match the scene's own delays. A trigger's triggerId carries
 * the state between the two arrivals: 0 before the look, 1 once food is awaited, 0 again after the
 * feeding. Results are read from the panels, PlayerPrefs, the host's log and the analytics events.
 */
using System.Numerics;
using Zoo.Engine.Kit;
using Zoo.Engine.Platform;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Gameplay;

public sealed class CageCycleTests
{
    [Fact]
    public void One_cage_played_through_from_contact_to_stored_progress()
    {
        // Cages 0 and 1 are stored as open and 1 is the current one, so the 1 read from Cage(2) at
        // the end can only come from this feeding.
        using var run = new GameplayRun(storedCage: 1, openCages: 2);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        Assert.True(run.Arrival(1).GameObject.ActiveInHierarchy, "the current cage's arrival marker shows");
        Assert.Same(run.Arrival(1), run.Essentials.pathDraw!.Destination);

        run.Walk(run.Arrival(1).Position);
        var trigger = run.Trigger(1);
        Assert.Same(trigger, run.Essentials.cageCheckPoint);
        Assert.False(trigger.GameObject.ActiveSelf, "the trigger hides while the look runs");
        // After 2.6 s the stall stands and food is awaited, yet the camera is still locked; it is
        // free by 3.6 s, the wait other tests here use before going to the stall.
        run.Seconds(2.6f);
        Assert.Equal(1, trigger.triggerId);
        Assert.True(run.Stall(1).ActiveSelf);
        Assert.Same(run.Stall(1).Transform, run.Essentials.pathDraw.Destination);

        var camera = run.Essentials.Playercamera!.GetComponent<ThirdPersonCamera>()!;
        Assert.True(camera.LockCamera, "the guided look keeps the camera locked through its second turn");
        run.Seconds(1f);
        Assert.False(camera.LockCamera);
        run.WalkToStall(1);
        Assert.True(run.Panels.StallPopUP!.ActiveSelf);
        Assert.Equal(trigger.reqItem, run.Essentials.stallItem);
        Assert.True(run.Press(run.Panels.StallPopUP, "AcceptBtn"));
        var held = run.Keeper.GetComponent<Tindle_Player>()!.currentItem;
        Assert.NotNull(held);
        Assert.Same(run.Keeper.GetComponent<Tindle_Player>()!.handPos, held!.Transform.Parent);
        // Accepting swaps the two goals: the stall goes, and the trigger returns with the path
        // leading to it, so the second arrival can start the feeding.
        Assert.False(run.Stall(1).ActiveSelf);
        Assert.True(trigger.GameObject.ActiveInHierarchy);
        Assert.Same(run.Arrival(1), run.Essentials.pathDraw.Destination);

        run.Seconds(0.6f);
        run.Walk(run.Arrival(1).Position);
        // The extra 0.1 s carries the check past the judgement, so frame rounding cannot leave it
        // one step early.
        run.Seconds(FeedingTimeline.ToJudgement + 0.1f);
        Assert.True(run.Panels.cageUnlock!.ActiveSelf, "right food opens the cage-opened panel at 4 s");
        // Contains compares whole log entries here, so this does not match the "allnotUnlockok"
        // that the confirm writes.
        Assert.Contains("allnotUnlock", run.Host.Log);
        Assert.Same(run.Manager.animals[2].animalImg, run.Essentials.animalImg!.Picture);
        // Press also finds inactive buttons, so the false comes from Click refusing and not from a
        // missing button, which would throw.
        Assert.False(run.Press(run.Panels.cageUnlock, "OkBtn"), "the confirm button waits for the countdown");
        run.Seconds(FeedingTimeline.Settle + 0.1f);
        Assert.Equal(0, trigger.triggerId);

        Assert.True(run.Press(run.Panels.cageUnlock, "OkBtn"));
        Assert.Equal(2, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.Cage(2)));
        Assert.Equal(100, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
        Assert.Contains("allnotUnlockok", run.Host.Log);
        // Event names count from one, as cage 3 starting logs Cage4start; here the current cage
        // has already moved to 2, which gives 3.
        Assert.Equal(1, run.Events("Cage3End"));
        run.Seconds(1f);
        Assert.Equal("100", run.Manager.coins.GameplayCoins!.Value);
        Assert.True(run.Arrival(2).GameObject.ActiveInHierarchy);
        Assert.Same(run.Arrival(2), run.Essentials.pathDraw.Destination);
    }

    [Fact]
    public void Wrong_food_fails_on_time_and_writes_nothing()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(2.1f);
        Assert.Equal(1, run.Trigger(3).triggerId);
        Assert.True(run.Panels.controlPanel!.ActiveSelf, "the short look gives control back after 2 s");

        run.WalkToStall(3);
        run.Press(run.Panels.StallPopUP!, "AcceptBtn");
        // Accepting has just set the right food, so the swap must come after it. An animal that
        // wants Apple gets Meat and any other gets Apple, which is wrong in both cases.
        run.Essentials.stallItem = run.Trigger(3).reqItem == Stall.Apple ? Stall.Meat : Stall.Apple;
        run.Walk(run.Arrival(3).Position);
        run.Seconds(FeedingTimeline.ToJudgement + 0.1f);
        Assert.False(run.Panels.cageUnlock!.ActiveSelf);
        run.Seconds(FeedingTimeline.Settle);
        Assert.Equal(0, run.Trigger(3).triggerId);
        Assert.Equal("Attack", run.Trigger(3).animal!.CurrentState);
        Assert.False(run.Panels.FailPanel!.ActiveSelf);
        // The attack comes Settle after the judgement and the panel 3.5 s after the attack, so 3.6
        // s more is just enough to cross that point.
        run.Seconds(3.6f);
        Assert.True(run.Panels.FailPanel.ActiveSelf, "the fail panel shows 6.5 s after the judgement");
        Assert.Equal(3, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));
        Assert.Equal(0, PlayerPrefs.GetInt(ProgressKeys.Cage(4)));
        Assert.Equal(0, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
    }

    [Fact]
    public void With_every_cage_open_the_next_cage_is_drawn_and_only_coins_are_written()
    {
        using var run = new GameplayRun(storedCage: 9, openCages: 10);
        // levelCompCheck judges by these two fields, which a walk to the cage and the stall would
        // have set, so the test fills them by hand.
        run.Essentials.cageCheckPoint = run.Trigger(9);
        run.Essentials.stallItem = run.Trigger(9).reqItem;
        run.Manager.levelCompCheck();
        Assert.Contains("allUnlock", run.Host.Log);
        // The next cage is drawn at the judgement, before the confirm, from 0 to 8; 9, the one
        // just fed, is out.
        Assert.InRange(run.Current, 0, 8);
        var drawn = run.Current;
        Assert.Same(run.Manager.animals[drawn].animalImg, run.Essentials.animalImg!.Picture);

        // The confirm must keep the cage already drawn, since its animal is the one pictured on
        // the panel. The stored total stays at 9 although the current cage is now lower.
        run.Manager.UnlockCages();
        Assert.Contains("allUnlockok", run.Host.Log);
        Assert.Equal(drawn, run.Current);
        Assert.Equal(9, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));
        Assert.Equal(100, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
    }

    // The keeper still stands in the fed cage's trigger when the confirm comes, at once as the button shows. Were
    // that cage drawn again, its trigger would come back around the keeper and start another look or feeding by
    // itself, and the level would have no cage left to walk to.
    [Fact]
    public void With_every_cage_open_each_feeding_leaves_another_cage_to_walk_to()
    {
        using var run = new GameplayRun(storedCage: 9, openCages: 10);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        var ok = run.Panels.cageUnlock!.GetComponentsInChildren<Zoo.Engine.UI.Button>(true).Single(b => b.GameObject.Name == "OkBtn");
        // The draw is random, so one feeding could miss a repeated cage; thirty in a row make it
        // likely to show.
        for (var feeding = 0; feeding < 30; feeding++)
        {
            // Read before the feeding, because Current changes at the judgement.
            var fed = run.Current;
            run.Walk(run.Arrival(fed).Position);
            run.Seconds(3.6f);
            run.WalkToStall(fed);
            run.Press(run.Panels.StallPopUP!, "AcceptBtn");
            run.Seconds(0.6f);
            run.Walk(run.Arrival(fed).Position);
            run.Seconds(FeedingTimeline.ToJudgement + 0.1f);
            Assert.True(run.Panels.cageUnlock.ActiveSelf);
            while (!ok.GameObject.ActiveInHierarchy) run.Host.Step();
            Assert.True(ok.Click());
            // The keeper has not moved since the throw; a feeding started by a returning trigger
            // would have opened its panel within this wait.
            run.Seconds(FeedingTimeline.ToJudgement + 0.1f);

            var next = run.Current;
            Assert.NotEqual(fed, next);
            Assert.InRange(next, 0, 8);
            Assert.False(run.Panels.cageUnlock.ActiveSelf, $"feeding {feeding}: no second judgement without food");
            Assert.True(run.Arrival(next).GameObject.ActiveInHierarchy, $"feeding {feeding}: cage {next} has its trigger to walk to");
            Assert.Equal(0, run.Trigger(next).triggerId);
            Assert.Same(run.Arrival(next), run.Essentials.pathDraw!.Destination);
        }
        Assert.Equal(9, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));

        // A restart comes back at the stored cage, the last one, with its trigger to walk to.
        run.Manager.Restart();
        // The first wait covers the restart's reload, the second the delay before the arrival
        // marker shows. Manager is looked up afresh on each use, so the checks read the reloaded
        // scene.
        run.Seconds(3.1f);
        run.Seconds(0.6f);
        Assert.Equal(9, run.Current);
        Assert.True(run.Arrival(9).GameObject.ActiveInHierarchy);
        Assert.Equal(0, run.Trigger(9).triggerId);
    }

    [Fact]
    public void Cages_are_shown_by_what_is_stored()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Seconds(0.6f);
        for (var i = 0; i < 10; i++)
        {
            var cage = run.Manager.animals[i].animalObj;
            Assert.Equal(i <= 3, cage.ActiveSelf);
            // Child 0 of a cage holds the arrival marker and is active for the current cage alone;
            // cages 0 to 2 stand open without it.
            Assert.Equal(i == 3, cage.Transform.GetChild(0).GameObject.ActiveSelf);
        }
        Assert.True(run.Arrival(3).GameObject.ActiveSelf);
        Assert.False(run.Stall(3).ActiveSelf);
        Assert.True(run.Essentials.Player!.ActiveSelf);
        Assert.Equal(run.Essentials.PlayerSpawnPoints[3].Position, run.Essentials.Player.Transform.Position);
        Assert.Equal(1, run.Events("Cage4start"));
    }

    [Fact]
    public void Declined_food_brings_the_stall_back_after_two_seconds()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(2.1f);
        run.WalkToStall(3);
        // Leaving first makes the next WalkToStall a fresh entry, without which the food would not
        // be offered again.
        run.WalkAway();
        run.Press(run.Panels.StallPopUP!, "NoThankxBtn");
        run.Seconds(1.9f);
        Assert.False(run.Stall(3).ActiveSelf);
        run.Seconds(0.2f);
        Assert.True(run.Stall(3).ActiveSelf);
        run.WalkToStall(3);
        Assert.True(run.Panels.StallPopUP!.ActiveSelf, "the food is offered again");

        // Taking food starts no guided look, so neither the keeper's heading nor the camera lock
        // may change.
        var turn = run.Essentials.Player!.Transform.Rotation;
        run.Press(run.Panels.StallPopUP, "AcceptBtn");
        run.Seconds(0.6f);
        Assert.Equal(turn, run.Essentials.Player.Transform.Rotation);
        Assert.False(run.Essentials.Playercamera!.GetComponent<ThirdPersonCamera>()!.LockCamera);
    }

    [Fact]
    public void A_declined_offer_is_not_shown_again_while_the_keeper_stands_at_the_stall()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(3.6f);
        run.WalkToStall(3);
        Assert.True(run.Press(run.Panels.StallPopUP!, "NoThankxBtn"));
        run.Seconds(6f);
        Assert.True(run.Stall(3).ActiveSelf, "the stall itself comes back");
        Assert.False(run.Panels.StallPopUP!.ActiveSelf, "standing still does not bring the offer back");

        // A step inside the volume is not leaving it.
        run.Walk(run.Stall(3).Transform.Position + new Vector3(0.3f, 0f, 0f));
        Assert.False(run.Panels.StallPopUP.ActiveSelf);
        run.WalkAway();
        run.WalkToStall(3);
        Assert.True(run.Panels.StallPopUP.ActiveSelf, "stepping out and back in offers the food again");
    }

    [Fact]
    public void The_cage_triggers_own_throw_with_the_wrong_food_shows_no_fail_panel()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Seconds(0.6f);
        var trigger = run.Trigger(3);
        run.Essentials.stallItem = trigger.reqItem == Stall.Apple ? Stall.Meat : Stall.Apple;
        // With the checkpoint and food set by hand, Throw runs the feeding without an arrival, and
        // the later 4 s reach past the 3.5 s after which a normal wrong feeding would show its
        // panel.
        run.Essentials.cageCheckPoint = trigger;
        trigger.Throw();
        Assert.False(run.Panels.controlPanel!.ActiveSelf);
        run.Seconds(FeedingTimeline.ToJudgement + 0.1f + FeedingTimeline.Settle);
        Assert.Equal("Attack", trigger.animal!.CurrentState);
        Assert.True(run.Panels.controlPanel.ActiveSelf);
        run.Seconds(4f);
        Assert.Equal(trigger.eatingPos!.EulerAngles.Y, run.Keeper.Transform.EulerAngles.Y, 1);
        Assert.False(run.Panels.FailPanel!.ActiveSelf);
        Assert.Equal(0, trigger.triggerId);
    }

    [Fact]
    public void The_keeper_walks_from_the_keys_into_the_look_and_stops_there()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        var start = run.Keeper.Transform.Position;
        // The axis is injected once and stays held to the end, so the final standstill is due to
        // the disabled motor and not to a released key.
        run.Host.Input.InjectAxis("Vertical", 1f);
        run.Seconds(1f);
        Assert.True(System.Numerics.Vector3.Distance(start, run.Keeper.Transform.Position) < 0.01f, "the objective holds the keeper");

        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(1f);
        var moved = System.Numerics.Vector3.Distance(start, run.Keeper.Transform.Position);
        Assert.True(moved > 1f, $"moved {moved}");
        Assert.Same(run.Trigger(3), run.Essentials.cageCheckPoint);
        Assert.False(run.Keeper.GetComponent<Zoo.Engine.Kit.CharacterMotor>()!.Enabled, "the look at the animal takes the keys away");
        var stopped = run.Keeper.Transform.Position;
        run.Seconds(0.5f);
        Assert.True(System.Numerics.Vector3.Distance(stopped, run.Keeper.Transform.Position) < 0.01f);
    }
}
