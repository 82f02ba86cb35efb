/*
 * Checks the order in which one frame calls Update on behaviours of different types. Small
 * Recorder subclasses carry an UpdateOrder attribute and log into a shared list, which each test
 * clears after the warm-up frames so that only the frame of interest is compared. Input runs
 * first, then Motion, then types without an attribute, then Camera.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class UpdateOrderTests
{
    [Fact]
    public void Types_run_by_their_order_then_in_start_order_whatever_the_creation_order()
    {
        var events = new List<string>();
        using var host = TestHost.Create(() =>
        {
            new GameObject("cam").AddComponent<CameraStep>().Set(events, "cam");
            new GameObject("plain1").AddComponent<Recorder>().Set(events, "plain1");
            new GameObject("motor").AddComponent<MotionStep>().Set(events, "motor");
            new GameObject("input").AddComponent<InputStep>().Set(events, "input");
            new GameObject("plain2").AddComponent<Recorder>().Set(events, "plain2");
            new GameObject("sub").AddComponent<InheritedInputStep>().Set(events, "sub");
        });
        host.Step();
        // Drops what the first frame logged, so that the list holds nothing but one frame of
        // updates.
        events.Clear();
        host.Step();
        Assert.Equal(new[] { "input.Update", "sub.Update", "motor.Update", "plain1.Update", "plain2.Update", "cam.Update" }, events);
    }

    [Fact]
    public void Behaviour_enabled_mid_walk_joins_this_frame_only_if_its_order_is_still_ahead()
    {
        var events = new List<string>();
        InputStep? late = null;
        CameraStep? ahead = null;
        using var host = TestHost.Create(() =>
        {
            new GameObject("motor").AddComponent<MotionStep>().Set(events, "motor");
            late = new GameObject("input").AddComponent<InputStep>();
            late.Set(events, "input");
            ahead = new GameObject("cam").AddComponent<CameraStep>();
            ahead.Set(events, "cam");
            // The switcher has no order of its own, so its Update falls after Input and Motion but
            // before Camera.
            new GameObject("switch").AddComponent<Switcher>().Targets = [late, ahead];
        });
        host.Step();
        late!.Enabled = false;
        ahead!.Enabled = false;
        host.Step();
        events.Clear();
        host.Find("switch")!.GetComponent<Switcher>()!.Armed = true;
        host.Step();
        // Both get OnEnable at once, but the walk is already past Input, so that one has its first
        // Update a frame later.
        Assert.Equal(new[] { "motor.Update", "input.OnEnable", "cam.OnEnable", "cam.Update" }, events);
        events.Clear();
        host.Step();
        Assert.Equal(new[] { "input.Update", "motor.Update", "cam.Update" }, events);
    }

    [UpdateOrder(UpdateOrder.Input)]
    class InputStep : Recorder;

    /// <summary>
    /// Has no attribute itself and takes its place from the base class.
    /// </summary>
    sealed class InheritedInputStep : InputStep;

    [UpdateOrder(UpdateOrder.Motion)]
    sealed class MotionStep : Recorder;

    [UpdateOrder(UpdateOrder.Camera)]
    sealed class CameraStep : Recorder;

    // Enables its targets from its own Update, once armed, so they join the lists while the frame walks them.
    sealed class Switcher : Behaviour
    {
        public Behaviour[] Targets = [];
        public bool Armed;

        protected override void Update()
        {
            if (!Armed) return;
            // Disarmed first, so the targets are enabled in one frame only.
            Armed = false;
            foreach (var t in Targets) t.Enabled = true;
        }
    }
}
