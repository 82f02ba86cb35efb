/*
 * Checks that the fence holds by running the keeper against it from inside at 120 headings, one
 * every 3°. Headings where the keeper gets through are collected rather than failing at once, so a
 * failure lists each gap.
 */
using System.Numerics;
using Zoo.Engine.Kit;
using Zoo.Game.Content.Layout;

namespace Zoo.Game.Tests.Gameplay;

// The fence closes the park all round, the entrance included: a keeper running straight out at any heading
// never gets past it onto the open sand.
public sealed class ClosedParkTests
{
    [Fact]
    public void A_keeper_running_outward_at_any_heading_stays_inside_the_fence()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 10);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.2f);
        var fence = new ZooPlan(run.Manager.animals.Length).FenceRadius;
        var motor = run.Keeper.GetComponent<CharacterMotor>()!;
        // The input component is switched off so that the motor gets its direction from this loop
        // alone.
        run.Keeper.GetComponent<ThirdPersonInput>()!.Enabled = false;
        var escaped = new List<string>();
        for (var heading = 0f; heading < 360f; heading += 3f)
        {
            run.Walk(ZooPlan.At(heading, fence - 2.5f));
            var outward = ZooPlan.At(heading, 1f);
            for (var frame = 0; frame < 180; frame++)
            {
                motor.Move(outward);
                run.Host.Step();
            }
            // Height is dropped, so the length is the ground distance from the park's centre,
            // comparable with the fence radius.
            var reached = new Vector3(run.Keeper.Transform.Position.X, 0, run.Keeper.Transform.Position.Z).Length();
            if (reached > fence + 0.5f) escaped.Add($"{heading}° to {reached:F1} m");
        }
        Assert.True(escaped.Count == 0, $"the fence stands at {fence:F1} m; the keeper got out at {string.Join(", ", escaped)}");
    }
}
