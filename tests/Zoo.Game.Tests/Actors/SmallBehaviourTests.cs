/*
 * Covers small components that react to being switched on, to elapsed time or to each frame: a
 * random effect picker, two relays for enable and disable events, and two spinners. Each test
 * assembles its object inside the scene callback, then toggles it or advances the host by chosen
 * amounts. Relays report into a string list, where delayed entries carry the simulated time.
 * Timing tests look just before and just after the expected moment, which leaves room for frame
 * steps.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Prefab.CheckPoint;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Actors;

public class SmallBehaviourTests
{
    static GameObject Effect(int variants, out GameObject[] particles)
    {
        var root = new GameObject("Effect");
        // The root must be inactive before the component is added, because the particles array is
        // assigned only afterwards and an activation in between would find it unset.
        root.SetActive(false);
        particles = new GameObject[variants];
        for (var i = 0; i < variants; i++) particles[i] = new GameObject($"Variant{i}", root.Transform);
        root.AddComponent<Tindle_ParticleEnabler>().particles = particles;
        return root;
    }

    /// <summary>
    /// Allowed holds the indexes that may appear: 0 and 1 out of three, but only 0 out of two. A
    /// single variant has no other choice, so there the last one is shown.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1 })]
    [InlineData(2, new[] { 0 })]
    [InlineData(1, new[] { 0 })]
    public void Particle_enabler_never_picks_the_last_of_several(int variants, int[] allowed)
    {
        GameObject root = null!;
        GameObject[] particles = null!;
        // A fixed seed makes the picks repeatable, so the share check at the end cannot fail by
        // chance from run to run.
        using var host = ActorHost.Create(() => root = Effect(variants, out particles), seed: 7);
        var shown = new int[variants];

        for (var run = 0; run < 400; run++)
        {
            root.SetActive(true);
            var active = Enumerable.Range(0, variants).Where(i => particles[i].ActiveSelf).ToArray();
            // Exactly one active variant on every round also proves that the pick of the previous
            // round was hidden again.
            Assert.Single(active);
            shown[active[0]]++;
            root.SetActive(false);
        }

        // Each allowed variant needs more than 80 percent of an even share: above 160 of 400 runs
        // when two are allowed, above 320 when there is one. Any other variant must have a count
        // of zero.
        for (var i = 0; i < variants; i++)
            Assert.True(allowed.Contains(i) ? shown[i] > 400 / allowed.Length * 0.8 : shown[i] == 0, $"variant {i} shown {shown[i]} times");
    }

    [Fact]
    public void Particle_enabler_hides_its_object_two_seconds_after_each_activation()
    {
        GameObject root = null!;
        using var host = ActorHost.Create(() => root = Effect(2, out _));
        root.SetActive(true);

        host.RunSeconds(1.95f);
        Assert.True(root.ActiveSelf);
        host.RunSeconds(0.1f);
        Assert.False(root.ActiveSelf);
    }

    [Fact]
    public void Enable_disable_relays_both_ways()
    {
        var log = new List<string>();
        GameObject obj = null!;
        Tindle_EnableDisable relay = null!;
        using var host = ActorHost.Create(() =>
        {
            obj = new GameObject("Relay");
            relay = obj.AddComponent<Tindle_EnableDisable>();
            // Actions are added after AddComponent, yet the first "on" is expected in the log, so
            // the component's enabling must not run before the scene callback has ended.
            relay.enableEvent.Add(() => log.Add("on"));
            relay.disableEvent.Add(() => log.Add("off"));
        });

        // Only changes of the combined state count. Deactivating the object gives "off"; disabling
        // the component while inactive and reactivating the object while it is disabled give
        // nothing; enabling it at last gives the second "on".
        obj.SetActive(false);
        relay.Enabled = false;
        obj.SetActive(true);
        relay.Enabled = true;

        Assert.Equal(new[] { "on", "off", "on" }, log);
    }

    static OnEnableDisable Delayed(GameObject obj, float wait, List<string>? log)
    {
        var relay = obj.AddComponent<OnEnableDisable>();
        relay.enableWait = wait;
        if (log == null) return relay;
        relay.enableEvent = new ActionList();
        relay.enableEvent.Add(() => log.Add($"on@{Time.Elapsed:0.00}"));
        relay.disableEvent = new ActionList();
        relay.disableEvent.Add(() => log.Add("off"));
        return relay;
    }

    [Fact]
    public void Delayed_enable_runs_after_the_wait()
    {
        var log = new List<string>();
        using var host = ActorHost.Create(() => Delayed(new GameObject("Delayed"), 1.5f, log));

        host.RunSeconds(1.45f);
        Assert.Empty(log);
        host.RunSeconds(0.1f);
        Assert.Equal(new[] { "on@1.50" }, log);
    }

    [Fact]
    public void A_reenable_restarts_the_wait_and_drops_the_first_one()
    {
        var log = new List<string>();
        GameObject obj = null!;
        using var host = ActorHost.Create(() => Delayed(obj = new GameObject("Delayed"), 1.5f, log));

        host.RunSeconds(1f);
        // The wait starts over at 1.0, so it ends at 2.5. The dropped one would have fired at 1.5,
        // and the check at 2.45 shows that it did not.
        obj.SetActive(false);
        obj.SetActive(true);
        host.RunSeconds(1.45f);
        Assert.Equal(new[] { "off" }, log);
        host.RunSeconds(0.1f);
        Assert.Equal(new[] { "off", "on@2.50" }, log);
        host.RunSeconds(3f);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Without_a_wait_the_enable_actions_run_at_once()
    {
        var log = new List<string>();
        using var host = ActorHost.Create(() => Delayed(new GameObject("Immediate"), 0f, log));

        Assert.Equal(new[] { "on@0.00" }, log);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Without_enable_actions_nothing_happens(float wait)
    {
        GameObject obj = null!;
        using var host = ActorHost.Create(() => Delayed(obj = new GameObject("Empty"), wait, null));

        host.RunSeconds(2f);
        obj.SetActive(false);
        host.Step();

        Assert.Equal(0, host.ErrorCount);
    }

    /// <summary>
    /// The frame times in each row add up to one second, so every row must end at the same angle,
    /// whether the frames are even or uneven.
    /// </summary>
    public static TheoryData<string, float[]> FrameRates => new()
    {
        { nameof(Rot), Enumerable.Repeat(1f / 60f, 60).ToArray() },
        { nameof(Rot), Enumerable.Repeat(1f / 7f, 7).ToArray() },
        { nameof(Rot), new[] { 0.1f, 0.3f, 0.25f, 0.2f, 0.15f } },
        { nameof(Rotate), Enumerable.Repeat(0.05f, 20).ToArray() },
        { nameof(Rotate), new[] { 0.3f, 0.05f, 0.3f, 0.35f / 2, 0.35f / 2 } },
    };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Spinners_turn_a_quarter_per_second_about_their_own_axis_at_any_frame_rate(string spinner, float[] frames)
    {
        GameObject obj = null!;
        var tilt = Euler.ToQuaternion(20f, 0f, 10f);
        using var host = ActorHost.Create(() =>
        {
            obj = new GameObject("Spinner");
            obj.Transform.Rotation = tilt;
            if (spinner == nameof(Rot)) obj.AddComponent<Rot>().Y = 90f;
            else obj.AddComponent<Rotate>().Y = 90f;
        });

        foreach (var dt in frames) host.StepFrame(dt);

        // System.Numerics applies the right-hand factor first, so this is a quarter turn about the
        // object's own tilted Y axis; swapping the factors would turn it about the world's Y.
        var expected = tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows an error of about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, obj.Transform.Rotation)) > 0.99999f, $"{obj.Transform.EulerAngles}");
    }
}
