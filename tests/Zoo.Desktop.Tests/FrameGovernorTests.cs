using Zoo.Desktop.Governor;
using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Tests;

public class FrameGovernorTests
{
    const double Budget = 1000.0 / 60;
    static readonly QualityPreset Ultra = QualityPreset.Defaults[3];

    // Runs whole windows of frames whose cost depends only on the step the governor is on.
    static void Run(FrameGovernor governor, int windows, Func<int, double> costOfStep)
    {
        for (var i = 0; i < windows * FrameGovernor.WindowFrames; i++)
            governor.Add(costOfStep(governor.Step), Budget);
    }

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
        Assert.All(ladder, s => Assert.Equal((preset.DrawDistance, preset.ParticleScale), (s.Preset.DrawDistance, s.Preset.ParticleScale)));
        for (var i = 1; i < ladder.Length; i++)
            Assert.True(ladder[i].Preset.RenderScale <= ladder[i - 1].Preset.RenderScale, $"step {i} draws larger than the one above");
    }

    [Fact]
    public void Ultra_gives_up_multisampling_for_the_edge_filter_first()
    {
        var ladder = QualityLadder.For(Ultra);
        Assert.Equal(AntiAliasing.Multisample, ladder[0].AntiAliasing);
        Assert.Equal(ladder[0] with { AntiAliasing = AntiAliasing.EdgeFilter }, ladder[1]);
    }

    [Fact]
    public void An_overloaded_frame_steps_down_one_window_at_a_time_and_settles_where_it_fits()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra);
        double[] costs = [30, 24, 20, 17, 14, 12, 9, 8, 7];
        Run(governor, 4, s => costs[s]);
        Assert.Equal(3, governor.Step);
        Run(governor, 200, s => costs[s]);
        Assert.Equal(4, governor.Step);
        Assert.Equal(4, governor.Changes);
    }

    [Fact]
    public void Room_to_spare_climbs_back_to_the_level_and_never_past_it()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra);
        Run(governor, 6, _ => 40);
        Assert.Equal(5, governor.Step);
        Run(governor, 100, _ => 4);
        Assert.Equal(0, governor.Step);
        Assert.Equal(RenderSettings.Of(Ultra), governor.Current);
    }

    [Fact]
    public void A_step_that_misses_each_time_it_is_climbed_to_stops_being_tried()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra);
        // Step 0 misses, step 1 shows plenty of room: the classic see-saw.
        Run(governor, 1000, s => s == 0 ? 20 : 8);
        Assert.Equal(1, governor.Step);
        Assert.True(governor.Changes <= 13, $"{governor.Changes} changes in 1000 windows");
        var settled = governor.Changes;
        Run(governor, 1000, s => s == 0 ? 20 : 8);
        Assert.Equal(settled, governor.Changes);

        governor.SceneChanged();
        Run(governor, 4, s => s == 0 ? 5 : 8);
        Assert.Equal(0, governor.Step);
    }

    [Fact]
    public void The_first_window_of_a_scene_is_its_load_and_is_not_judged()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra);
        Run(governor, 1, _ => 200);
        Assert.Equal(0, governor.Step);
        governor.SceneChanged();
        Run(governor, 1, _ => 200);
        Assert.Equal(0, governor.Step);
        Run(governor, 1, _ => 200);
        Assert.Equal(1, governor.Step);
    }

    [Fact]
    public void A_new_level_starts_from_its_own_settings_and_a_fixed_governor_never_moves()
    {
        var governor = new FrameGovernor(adapts: true);
        governor.Follow(Ultra);
        Run(governor, 4, _ => 40);
        var medium = QualityPreset.Defaults[1];
        governor.Follow(medium);
        Assert.Equal((0, RenderSettings.Of(medium)), (governor.Step, governor.Current));

        var fixedOne = new FrameGovernor(adapts: false);
        fixedOne.Follow(Ultra);
        Run(fixedOne, 10, _ => 100);
        Assert.Equal((0, 0, 1), (fixedOne.Step, fixedOne.Changes, fixedOne.Steps));
    }
}
