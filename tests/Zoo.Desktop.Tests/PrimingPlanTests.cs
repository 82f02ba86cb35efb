/*
 * Drives PrimingPlan by hand, with no graphics device, to pin the order of its steps and when each
 * target counts as ready. A plan is asked for a step with TryNext and told of its completion with
 * Done; Ready then answers for one target. The caller says at each request whether multisampling
 * is wanted, so the same plan can be continued later with another answer.
 */
using Zoo.Desktop.Rendering;
using Stage = Zoo.Desktop.Rendering.PrimingPlan.Stage;
using Target = Zoo.Desktop.Rendering.PrimingPlan.Target;

namespace Zoo.Desktop.Tests;

public sealed class PrimingPlanTests
{
    static List<(Target Target, Stage Stage)> Run(PrimingPlan plan, bool multisampleWanted)
    {
        var taken = new List<(Target, Stage)>();
        while (plan.TryNext(multisampleWanted, out var step))
        {
            // A step offered again after Done would keep this loop going for ever; this fails the
            // test instead.
            Assert.DoesNotContain(step, taken);
            taken.Add(step);
            plan.Done(step);
        }
        return taken;
    }

    [Fact]
    public void The_multisampled_resolve_comes_first_and_that_picture_is_ready_only_when_all_its_steps_are_done()
    {
        var plan = new PrimingPlan();
        // This step is not reported as done, so the loop below is offered it again and its list
        // starts with Resolve. Asking alone does not use a step up.
        Assert.True(plan.TryNext(true, out var first));
        Assert.Equal((Target.Multisample, Stage.Resolve), first);

        var seen = new List<(Target Target, Stage Stage)>();
        // Ends at the first step for another target, which is taken but left undone.
        while (plan.TryNext(true, out var step) && step.Target == Target.Multisample)
        {
            Assert.False(plan.Ready(Target.Multisample));
            seen.Add(step);
            plan.Done(step);
        }
        Assert.True(plan.Ready(Target.Multisample));
        Assert.False(plan.Ready(Target.Scaled));
        Assert.Equal([Stage.Resolve, Stage.Prepare, Stage.Clear], seen.Take(3).Select(s => s.Stage));
    }

    [Fact]
    public void Without_multisampling_its_steps_wait_and_run_once_it_is_wanted()
    {
        var plan = new PrimingPlan();
        var without = Run(plan, multisampleWanted: false);
        // Without this, the next check would pass on an empty list.
        Assert.NotEmpty(without);
        Assert.DoesNotContain(without, s => s.Target == Target.Multisample);
        Assert.True(plan.Ready(Target.Scaled));
        Assert.True(plan.Ready(Target.Window));
        Assert.False(plan.Ready(Target.Multisample));
        Assert.False(plan.TryNext(false, out _));

        // Continues the same plan: only the steps held back before may come now.
        var later = Run(plan, multisampleWanted: true);
        Assert.All(later, s => Assert.Equal(Target.Multisample, s.Target));
        Assert.True(plan.Ready(Target.Multisample));
        Assert.False(plan.TryNext(true, out _));
    }

    [Fact]
    public void Each_target_is_made_before_anything_is_drawn_into_it()
    {
        var steps = Run(new PrimingPlan(), multisampleWanted: true);
        foreach (var target in new[] { Target.Multisample, Target.Scaled })
        {
            var prepare = steps.IndexOf((target, Stage.Prepare));
            // IndexOf gives -1 for a missing step, and each index below would be greater than
            // that.
            Assert.True(prepare >= 0);
            // The "or" words belong to the pattern, so the target condition holds for all four
            // stages.
            Assert.All(steps.Where(s => s.Target == target && s.Stage is Stage.Clear or Stage.Sky or Stage.Meshes or Stage.Blended),
                s => Assert.True(steps.IndexOf(s) > prepare, $"{s} before its target is made"));
        }
    }
}
