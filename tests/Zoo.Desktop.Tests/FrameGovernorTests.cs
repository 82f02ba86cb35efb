/*
 * Drives the frame governor with invented frame times and checks which quality step it ends on. A
 * test calls Follow with a level and a picture size, may name a scene, then feeds costs in
 * milliseconds through Run, Frames or Drawn; the cost is asked for anew before each frame, so the
 * governor's own moves change what it is fed next. Later tests save what it learned, the settled
 * steps and the measured savings, to a temporary folder and start new governors from it. No real
 * time is measured, so results depend on the numbers alone.
 */
using Zoo.Desktop.Governor;
using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Tests;

public class FrameGovernorTests
{
    /// <summary>
    /// About 16.67 ms, one frame at 60 a second. The costs in the tests are chosen to fall on one
    /// side of it or the other.
    /// </summary>
    const double Budget = 1000.0 / 60;
    static readonly QualityPreset Ultra = QualityPreset.Defaults[3];

    // Runs whole windows of frames whose cost depends only on the step the governor is on.
    static void Run(FrameGovernor governor, int windows, Func<int, double> costOfStep)
    {
        // The step is read again for each frame, so a move in the middle of a window changes the
        // cost from the next frame on.
        for (var i = 0; i < windows * FrameGovernor.WindowFrames; i++)
            governor.Add(costOfStep(governor.Step), Budget);
    }

    /// <summary>
    /// The step count includes the level itself as step 0. Level 0 therefore has a ladder of one,
    /// where the first and the cheapest picture are the same.
    /// </summary>
    [Theory]
    [InlineData(3, 9, "render scale 0.5, no anti-aliasing, shadow detail 1, fog detail 0")]
    [InlineData(2, 9, "render scale 0.5, no anti-aliasing, shadow detail 1, fog detail 0")]
    [InlineData(1, 5, "render scale 0.5, no anti-aliasing, shadow detail 1, fog detail 0")]
    [InlineData(0, 1, "render scale 0.5, no anti-aliasing, shadow detail 0, fog detail 0")]
    public void The_ladder_starts_at_the_level_and_ends_at_the_cheapest_picture_of_the_same_game(int level, int steps, string lowest)
    {
        var preset = QualityPreset.Defaults[level];
        var ladder = QualityLadder.For(preset);
        Assert.Equal(steps, ladder.Length);
        Assert.Equal(RenderSettings.Of(preset), ladder[0]);
        Assert.Equal(lowest, ladder[^1].ToString());
        // Draw distance and particle scale must stay those of the level on every step, because
        // stepping down may change how the game looks but not how much of it is shown.
        Assert.All(ladder, s => Assert.Equal((preset.DrawDistance, preset.ParticleScale), (s.Preset.DrawDistance, s.Preset.ParticleScale)));
        // Equal scales are allowed, since some steps change anti-aliasing, shadows or fog instead.
        for (var i = 1; i < ladder.Length; i++)
            Assert.True(ladder[i].Preset.RenderScale <= ladder[i - 1].Preset.RenderScale, $"step {i} draws larger than the one above");
    }

    [Fact]
    public void Ultra_gives_up_multisampling_for_the_edge_filter_first()
    {
        // Comparing against a copy with one property changed proves that the first step down
        // touches nothing but the anti-aliasing.
        var ladder = QualityLadder.For(Ultra);
        Assert.Equal(AntiAliasing.Multisample, ladder[0].AntiAliasing);
        Assert.Equal(ladder[0] with { AntiAliasing = AntiAliasing.EdgeFilter }, ladder[1]);
    }

    /// <summary>
    /// Like Run, but counted in single frames, for tests where the exact number of frames matters.
    /// </summary>
    static void Frames(FrameGovernor governor, int frames, Func<int, double> costOfStep)
    {
        for (var i = 0; i < frames; i++) governor.Add(costOfStep(governor.Step), Budget);
    }

    [Fact]
    public void Frames_over_the_budget_step_down_at_once_and_settle_where_they_fit()
    {
        // Steps 0 to 3 cost 30, 24, 20 and 17 ms, all over 16.67, and step 4 costs 14, the first
        // that fits. Four changes after 200 more windows mean it did not even try step 3 again.
        // The array needs an entry for each of Ultra's nine steps, as the step is its index.
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        double[] costs = [30, 24, 20, 17, 14, 12, 9, 8, 7];
        // The load's frames, then four slow frames a step.
        Frames(governor, FrameGovernor.LoadFrames + 4 * 4, s => costs[s]);
        Assert.Equal(4, governor.Step);
        Run(governor, 200, s => costs[s]);
        Assert.Equal((4, 4), (governor.Step, governor.Changes));
    }

    [Fact]
    public void A_lone_slow_frame_is_a_hitch_but_a_window_just_under_the_budget_is_a_miss()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        var frame = 0;
        // One frame of 60 ms in each window and 8 ms for the rest: the slow frame alone must not
        // cause a move, even when it comes back window after window.
        Run(governor, 20, _ => ++frame % FrameGovernor.WindowFrames == 0 ? 60 : 8);
        Assert.Equal(0, governor.Step);

        // 16.2 ms fits the budget frame by frame, but leaves no room for a slower one.
        Run(governor, 2, s => s == 0 ? 16.2 : 12);
        Assert.Equal(1, governor.Step);
    }

    [Fact]
    public void Room_to_spare_climbs_back_to_the_level_and_never_past_it()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        // At 40 ms whatever the step, nothing helps, so the governor runs down to the last step
        // and has to stop there. At 4 ms it climbs back, and step 0 is the top.
        Run(governor, 2, _ => 40);
        Assert.Equal(governor.Steps - 1, governor.Step);
        Run(governor, 100, _ => 4);
        Assert.Equal(0, governor.Step);
        Assert.Equal(RenderSettings.Of(Ultra), governor.Current);
    }

    [Fact]
    public void A_step_that_misses_each_time_it_is_climbed_to_stops_being_tried()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        // Step 0 misses, step 1 shows plenty of room: the classic see-saw.
        Run(governor, 1000, s => s == 0 ? 20 : 8);
        // The limit of 13 is one first step down plus six failed tries, each a climb and a fall.
        // The second thousand windows must add none, so the tries end and are not merely spaced
        // out.
        Assert.Equal(1, governor.Step);
        Assert.True(governor.Changes <= 13, $"{governor.Changes} changes in 1000 windows");
        var settled = governor.Changes;
        Run(governor, 1000, s => s == 0 ? 20 : 8);
        Assert.Equal(settled, governor.Changes);

        // A step given up on is not given up for good: after a scene change, a cost of 5 ms at
        // step 0 brings the governor there within four windows.
        governor.SceneChanged("Another");
        Run(governor, 4, s => s == 0 ? 5 : 8);
        Assert.Equal(0, governor.Step);
    }

    // Fits at step 3 and leaves no room to climb; each step above it saves a little, so each is worth its looks.
    static double ZooCost(int step) => step < 3 ? 40 - 4 * step : 11;

    [Fact]
    public void A_scene_s_load_is_not_judged_and_a_scene_comes_back_on_the_step_it_settled_on()
    {
        // Loading frames of 200 ms would force a step down if they were judged, so step 0 after
        // them shows they are skipped. The menu then runs long enough to be remembered at step 0.
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        governor.SceneChanged("Menu");
        Frames(governor, FrameGovernor.LoadFrames, _ => 200);
        Assert.Equal(0, governor.Step);
        Frames(governor, FrameGovernor.RememberAfterFrames, _ => 5);

        governor.SceneChanged("Zoo");
        Frames(governor, FrameGovernor.LoadFrames, _ => 200);
        Assert.Equal(0, governor.Step);
        // The costs are 40, 36, 32 and then 11 ms, so step 3 is the first that fits.
        Frames(governor, FrameGovernor.RememberAfterFrames, ZooCost);
        Assert.Equal(3, governor.Step);

        // The steps are checked right after the scene change, with no frame in between: they come
        // from what was remembered, not from new measurements.
        governor.SceneChanged("Menu");
        Assert.Equal(0, governor.Step);
        Frames(governor, FrameGovernor.RememberAfterFrames, _ => 5);
        governor.SceneChanged("Zoo");
        Assert.Equal(3, governor.Step);

        // A start-up step stands in for the zoo under its name, cheap enough to climb; the zoo proper, loaded
        // after it, starts where the zoo settled all the same.
        Frames(governor, 200, _ => 2);
        Assert.True(governor.Step < 3);
        governor.SceneChanged("Zoo");
        Assert.Equal(3, governor.Step);
    }

    [Fact]
    public void A_new_level_starts_from_its_own_settings_and_a_fixed_governor_never_moves()
    {
        // Following another level drops the step reached on the old one, since the same number
        // would mean a different picture on the new ladder.
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        Run(governor, 4, _ => 40);
        var medium = QualityPreset.Defaults[1];
        governor.Follow(medium, 1280, 720);
        Assert.Equal((0, RenderSettings.Of(medium)), (governor.Step, governor.Current));

        // With adapts false the ladder is the level alone, which is why Steps is 1 and 100 ms a
        // frame changes nothing.
        var fixedOne = new FrameGovernor(adapts: false);
        fixedOne.Follow(Ultra, 1280, 720);
        Run(fixedOne, 10, _ => 100);
        Assert.Equal((0, 0, 1), (fixedOne.Step, fixedOne.Changes, fixedOne.Steps));
    }

    [Fact]
    public void The_steps_scenes_settled_on_carry_over_to_the_next_start_at_the_same_level_and_size()
    {
        // The folder stands for the data folder between two starts; the file written there is all
        // that links the first governor to the later ones.
        var data = Directory.CreateTempSubdirectory("zoo-governor");
        try
        {
            var warnings = new List<string>();
            var memory = SettledSteps.Load(data.FullName, warnings.Add);
            var first = new FrameGovernor(adapts: true, memory);
            first.Follow(Ultra, 1280, 720);
            first.SceneChanged("Zoo");
            Frames(first, FrameGovernor.RememberAfterFrames, ZooCost);
            // Scene changes store the step of the scene being left, but here Zoo is still running,
            // so its step has to be handed over before the save.
            first.Remember();
            memory.Save(warnings.Add);

            // A settled step counts only for its own scene and picture size; another scene or a
            // larger picture starts at step 0.
            Assert.Equal(3, StartingStep(data.FullName, "Zoo", 1280, 720, warnings));
            Assert.Equal(0, StartingStep(data.FullName, "Menu", 1280, 720, warnings));
            Assert.Equal(0, StartingStep(data.FullName, "Zoo", 1920, 1080, warnings));
            Assert.Empty(warnings);

            // Cut-off JSON must cost no more than the memory: the governor starts at step 0 and
            // the list, empty until now, gets one warning.
            File.WriteAllText(Path.Combine(data.FullName, SettledSteps.FileName), "[1, 2");
            Assert.Equal(0, StartingStep(data.FullName, "Zoo", 1280, 720, warnings));
            Assert.Contains("could not be read", Assert.Single(warnings));
        }
        finally
        {
            data.Delete(true);
        }
    }

    [Fact]
    public void A_save_replaces_a_link_at_its_name_and_never_writes_through_it()
    {
        var data = Directory.CreateTempSubdirectory("zoo-governor");
        try
        {
            var elsewhere = Path.Combine(data.FullName, "elsewhere.txt");
            File.WriteAllText(elsewhere, "not yours");
            var file = Path.Combine(data.FullName, SettledSteps.FileName);
            // An ordinary write to this name would follow the link and overwrite the other file,
            // so the save has to put a new file in the link's place.
            File.CreateSymbolicLink(file, elsewhere);
            var warnings = new List<string>();
            var memory = SettledSteps.Load(data.FullName, warnings.Add);

            memory.Save(warnings.Add);

            Assert.Equal("not yours", File.ReadAllText(elsewhere));
            // A null LinkTarget shows that the name now belongs to a file and no longer to a link.
            Assert.Null(new FileInfo(file).LinkTarget);
            Assert.StartsWith("{", File.ReadAllText(file));
        }
        finally
        {
            data.Delete(true);
        }
    }

    [Fact]
    public void Ultra_that_fits_with_a_few_hitches_a_window_is_never_stepped_down()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        // About what full Ultra draws on a quiet machine here: 12.6 ms, with two frames a window at the budget's
        // edge and one well over it.
        var frame = 0;
        // Three frames of each window are slow: two at 16.4 ms, just inside the 16.67, and one at
        // 24. The places 7, 19 and 25 come up once a window, so the load repeats evenly over all
        // 200.
        Run(governor, 200, _ => (++frame % WindowFrames) switch { 7 or 19 => 16.4, 25 => 24, _ => 12.6 });
        Assert.Equal((0, 0), (governor.Step, governor.Changes));
    }

    const int WindowFrames = FrameGovernor.WindowFrames;

    // A software renderer: fewer samples, shadows and haze pay a little each; a smaller picture pays nothing, its
    // upscale costs more than the pixels it spares.
    static double SoftwareCost(RenderSettings s, double baseMs) => baseMs *
        (s.AntiAliasing switch { AntiAliasing.Multisample => 1.3, AntiAliasing.EdgeFilter => 1.1, _ => 1.0 }) *
        (s.Preset.ShadowDetail > 1 ? 1.1 : 1.0) * (s.Preset.FogDetail > 0 ? 1.1 : 1.0) * (s.Preset.RenderScale < 0.99f ? 1.05 : 1.0);

    /// <summary>
    /// The cost is taken from the settings in use, not from the step number, because numbers shift
    /// once steps are left out of the ladder.
    /// </summary>
    static void Drawn(FrameGovernor governor, int frames, Func<RenderSettings, double> cost)
    {
        for (var i = 0; i < frames; i++) governor.Add(cost(governor.Current), Budget);
    }

    [Fact]
    public void Steps_that_save_less_than_they_cost_in_looks_are_left_out_here_and_at_the_next_start()
    {
        var data = Directory.CreateTempSubdirectory("zoo-governor");
        try
        {
            var warnings = new List<string>();
            var memory = SettledSteps.Load(data.FullName, warnings.Add);
            var governor = new FrameGovernor(adapts: true, memory);
            governor.Follow(Ultra, 1280, 720);
            governor.SceneChanged("Zoo");
            // A busy machine takes every step down; a quiet one climbs back through them, measuring each. Twice,
            // since one measurement is not an answer.
            for (var i = 0; i < StepSavings.SamplesToJudge; i++)
            {
                // At a base of 20 ms even the cheapest picture costs 20 or more, so the governor
                // goes to the bottom. At 6 ms the dearest costs at most 6 x 1.3 x 1.1 x 1.1, about
                // 9.4, so it has room to climb to the top.
                Drawn(governor, 400, s => SoftwareCost(s, 20));
                Drawn(governor, 4000, s => SoftwareCost(s, 6));
            }
            Assert.Equal(RenderSettings.Of(Ultra), governor.Current);
            // Ultra's nine steps less the four render scales, which this cost makes dearer, not
            // cheaper.
            Assert.Equal(5, governor.Steps);
            Assert.Contains("left out as not worth their looks here: render scale 0.85, render scale 0.7, render scale 0.6, render scale 0.5", governor.Report());
            // Going from a factor of 1.3 to 1.1 saves about 0.15 of the frame, so the edge filter
            // is worth keeping.
            Assert.True(governor.Savings.Moves["edge filter"].Share > 0.1, $"{governor.Savings.Moves["edge filter"]}");
            memory.Save(warnings.Add);

            // A new governor has the short ladder before it has seen a frame, so the savings came
            // from the file. At 1920 x 1080 it has all nine steps, since savings measured at one
            // size say nothing about another.
            var next = new FrameGovernor(adapts: true, SettledSteps.Load(data.FullName, warnings.Add));
            next.Follow(Ultra, 1280, 720);
            Assert.Equal(5, next.Steps);
            Assert.All(Enumerable.Range(0, next.Steps), i => Assert.Equal(1f, QualityLadder.Build(Ultra, next.Savings.DoesNotPay).Steps[i].Preset.RenderScale));
            var other = new FrameGovernor(adapts: true, SettledSteps.Load(data.FullName, warnings.Add));
            other.Follow(Ultra, 1920, 1080);
            Assert.Equal(9, other.Steps);
            Assert.Empty(warnings);
        }
        finally
        {
            data.Delete(true);
        }
    }

    [Fact]
    public void A_scene_settled_below_a_step_left_out_keeps_its_picture()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        governor.SceneChanged("Zoo");
        // Settles at no anti-aliasing, below every render-scale step, then learns that those do not pay.
        Drawn(governor, 400, s => SoftwareCost(s, 20));
        // Any picture with anti-aliasing costs 20 ms and any without costs 9, so the governor can
        // rest only on steps without it.
        Drawn(governor, FrameGovernor.RememberAfterFrames, s => s.AntiAliasing == AntiAliasing.None ? 9 : 20);
        var settled = governor.Current;
        Assert.Equal(AntiAliasing.None, settled.AntiAliasing);
        // Leaving Zoo stores where it settled, before the render-scale steps are found not to pay;
        // the learning then happens under another scene's name.
        governor.SceneChanged("Menu");
        for (var i = 0; i < StepSavings.SamplesToJudge; i++)
        {
            Drawn(governor, 400, s => SoftwareCost(s, 20));
            Drawn(governor, 4000, s => SoftwareCost(s, 6));
        }
        Assert.Equal(5, governor.Steps);
        governor.SceneChanged("Zoo");
        // The pictures are compared, not the step numbers, as the number for this picture changed
        // when four steps above it went. What remains is the same settings with the render scale
        // back at 1.
        Assert.Equal(settled with { Preset = settled.Preset with { RenderScale = 1f } }, governor.Current);
    }

    // Measurements like those of a machine at load 14, and of a quiet one. A render-scale step must
    // save a tenth of the frame to be worth its looks.
    [Theory]
    [InlineData(new[] { 0.01, 0.02 }, true)]
    [InlineData(new[] { -0.02, 0.03, 0.0 }, true)]
    [InlineData(new[] { 0.06 }, false)]
    [InlineData(new[] { -0.66, 0.2 }, false)]
    [InlineData(new[] { 0.35, -0.4, 0.3 }, false)]
    [InlineData(new[] { 0.25, 0.3 }, false)]
    public void A_move_is_left_out_only_when_its_measurements_agree_that_it_does_not_pay(double[] shares, bool leftOut)
    {
        // One low share, as in 0.06, is not enough. Nor is a low average: -0.66 and 0.2 average
        // -0.23, under the tenth, yet the move stays because one measurement says it pays. 0.01
        // and 0.02 agree, so it goes.
        var savings = new StepSavings();
        var move = QualityLadder.All.Single(m => m.Name == "render scale 0.85");
        foreach (var share in shares) savings.Add(move.Name, share);
        Assert.Equal(leftOut, savings.DoesNotPay(move));
    }

    /// <summary>
    /// The period is how many frames a load lasts before a new one is drawn, and the seed makes the
    /// sequence repeatable, so a failing case can be run again as it was.
    /// </summary>
    [Theory]
    [InlineData(42, 7, 40)]
    [InlineData(1, 7, 15)]
    [InlineData(23, 7, 40)]
    [InlineData(42, 9, 40)]
    public void A_busy_machine_whose_frames_come_and_go_gives_up_no_step_that_pays(int seed, double baseMs, int period)
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra, 1280, 720);
        governor.SceneChanged("Zoo");
        // The software renderer above under other programs' load, which changes every few frames, out of step with
        // the moves, by up to twice the frame: slow frames seen just after a move must not be taken for its price.
        var load = new Random(seed);
        var (frame, busy) = (0, 1.0);
        Drawn(governor, 20000, s =>
        {
            // The load is drawn on the first frame and then once a period, from 1 up to just under
            // 2. At a base of 7 ms the dearest picture costs about 11 ms when quiet and close to
            // 22 under the heaviest load, so it crosses the budget both ways.
            if (frame++ % period == 0) busy = 1 + load.NextDouble();
            return SoftwareCost(s, baseMs) * busy;
        });
        // Render-scale moves are left out of the check because they truly save nothing under this
        // cost; leaving those out would be right.
        Assert.All(QualityLadder.All.Where(m => !m.Name.StartsWith("render scale")), m => Assert.False(governor.Savings.DoesNotPay(m), governor.Report()));
    }

    /// <summary>
    /// Acts as the next start of the game: it reads the file afresh and feeds no frames, so the
    /// step returned comes from the saved memory alone.
    /// </summary>
    static int StartingStep(string dataDir, string scene, int width, int height, List<string> warnings)
    {
        var governor = new FrameGovernor(adapts: true, SettledSteps.Load(dataDir, warnings.Add));
        governor.Follow(Ultra, width, height);
        governor.SceneChanged(scene);
        return governor.Step;
    }
}
