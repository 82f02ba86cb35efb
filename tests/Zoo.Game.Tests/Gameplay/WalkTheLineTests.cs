/*
 * Plays the errand of each cage with LineWalker steering, so the keeper gets only where the drawn
 * line takes him. The round trip has three legs, each ended by a game state rather than a
 * position: the look at the animal, the offer at the stall, the return to the cage. Start brings a
 * run to the wanted cage, and one trace list collects all legs for the output. A separate test
 * checks that the navigation map is kept and updated in place.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zoo.Engine.Core;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Gameplay;

// A player who only follows the arrows: from the cage the line leads to the stall, where the offer comes, and
// back to the cage, where the food is thrown.
public sealed class WalkTheLineTests(ITestOutputHelper output)
{
    /// <summary>
    /// Gives 20 cases: cages 0 to 9, each without and with the ride props standing.
    /// </summary>
    public static TheoryData<int, bool> Cages()
    {
        var data = new TheoryData<int, bool>();
        for (var cage = 0; cage < 10; cage++)
        {
            data.Add(cage, false);
            data.Add(cage, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cages))]
    public void Following_the_line_reaches_the_offer_and_brings_the_food_back(int cage, bool ridePropsOut)
    {
        using var run = Start(cage);
        if (ridePropsOut) RideProps.ShowAll();
        // The walker gets functions, not objects, and asks them anew on each frame, so it follows
        // whichever keeper and camera the run has at that moment.
        var walker = new LineWalker(run.Host, () => run.Keeper, () => run.Essentials.Playercamera!.Transform);
        var trace = new List<string>();
        var trigger = run.Trigger(cage);

        // All three must hold: the look is done, the controls are back and the camera is unlocked.
        // Only then is the line expected to lead to the stall.
        Assert.True(walker.Until(() => trigger.triggerId == 1 && run.Panels.controlPanel!.ActiveInHierarchy && CameraFree(run), 30f, trace),
            Fail("the look at the animal", trace));
        Assert.Same(run.Stall(cage).Transform, run.Essentials.pathDraw!.Destination);

        Assert.True(walker.Until(() => run.Panels.StallPopUP!.ActiveSelf, 60f, trace), Fail($"the offer at cage {cage}'s stall", trace));
        Assert.True(run.Press(run.Panels.StallPopUP!, "AcceptBtn"));
        Assert.Same(run.Arrival(cage), run.Essentials.pathDraw.Destination);

        Assert.True(walker.Until(() => run.Essentials.cageCheckPoint == trigger && !trigger.GameObject.ActiveSelf, 60f, trace),
            Fail($"the way back to cage {cage}", trace));
        run.Seconds(FeedingTimeline.ToJudgement + 0.2f);
        Assert.True(run.Panels.cageUnlock!.ActiveSelf, $"the food was thrown and judged right: carried {run.Essentials.stallItem}, wanted {trigger.reqItem}, log {string.Join(" | ", run.Host.Log.TakeLast(8))}");
    }

    [Fact]
    public void The_map_is_ready_with_the_scene_and_only_brought_up_to_date_afterwards()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        var map = run.Host.Navigation.Map;
        Assert.NotNull(map);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        Assert.Same(run.Arrival(3), run.Essentials.pathDraw!.Destination);
        Assert.Same(map, run.Host.Navigation.GetOrBake());
        var stall = run.Stall(3).Transform.TransformPoint(Zoo.Game.Content.Props.StallModel.KioskOffset);
        // The map must be asked before the stall is shown. Showing it makes the next GetOrBake
        // block that spot within the same map object, which the last assert confirms.
        Assert.True(map!.IsWalkable(stall), "the hidden stall is out of the map");
        run.Stall(3).SetActive(true);
        Assert.False(run.Host.Navigation.GetOrBake().IsWalkable(stall), "the shown stall is in it");
        Assert.Same(map, run.Host.Navigation.GetOrBake());
    }

    /// <summary>
    /// Cage 3 starts with stored cage 3 and 4 open cages. Cage 0 would give 0 and 1, is raised to 1
    /// and 2, and is then reached by setting the unlocked count to 0 and updating the cages.
    /// </summary>
    static GameplayRun Start(int cage)
    {
        // Cage 0 comes round again only once every cage is open, by the draw that picks the next cage.
        var run = new GameplayRun(storedCage: Math.Max(1, cage), openCages: Math.Max(2, cage + 1));
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        if (cage == 0)
        {
            run.Essentials.totalCagesUnlocked = 0;
            run.Manager.UpdateCages();
        }
        return run;
    }

    static bool CameraFree(GameplayRun run) =>
        !run.Essentials.Playercamera!.GetComponent<Zoo.Engine.Kit.ThirdPersonCamera>()!.LockCamera;

    /// <summary>
    /// As an argument of the assert this runs on a pass too, after the walk has filled the trace.
    /// The walker notes every 30th frame, so 40 lines cover about the last 20 s.
    /// </summary>
    string Fail(string what, List<string> trace)
    {
        foreach (var line in trace.TakeLast(40)) output.WriteLine(line);
        return $"{what} never came";
    }
}
