/*
 * Checks the pointer that swings over the reward bar and multiplies the level's prize. SwingTo
 * completes a level, restarts the swing and stops at a chosen point, where the log, the total and
 * the button text must agree on the multiplier. The claim test goes on from there through the
 * button to the coins and the next level. The last test builds a bare pointer without a swing, to
 * check the payment sum alone.
 */
using Zoo.Engine.Animation;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Gameplay;

namespace Zoo.Game.Tests.Meter;

public sealed class RewardPointerTests
{
    static RewardMeterPointer Pointer(GameplayRun run) => run.Panels.CompletePanel!.GetComponentInChildren<RewardMeterPointer>(true)!;

    /// <summary>
    /// The swing logs its zone as a number followed by x, such as 5x; the result is null when
    /// nothing has been logged yet.
    /// </summary>
    static string? LastMultiplier(GameplayRun run) => run.Host.Log.LastOrDefault(line => line.EndsWith('x'));

    // Level 0 pays 100; the swing is restarted from the bar's left end and run to the point given along the bar.
    static RewardMeterPointer SwingTo(GameplayRun run, float along)
    {
        run.Manager.LevelComplete();
        var pointer = Pointer(run);
        var animator = pointer.GetComponent<Animator>()!;
        // Not an empty assignment: setting the controller restarts the animation. Without it the
        // time below would be counted from wherever the swing already stood.
        animator.Controller = animator.Controller;
        // Turns a place on the bar into a time by inverting along = (1 - cos(2πt / Period)) / 2.
        // The middle, 0.5, gives acos(0) = π/2, a quarter of the period; 0.1 gives about a tenth.
        // The point must lie from 0 to 1, or Acos returns NaN.
        run.Seconds(MathF.Acos(1f - 2f * along) / MathF.Tau * MultiplierSwing.Period);
        return pointer;
    }

    /// <summary>
    /// The points are mirrored about the middle, as the zones are: 2, 3, 5, 3, 2. With a prize of
    /// 100 the middle shows 500 and the ends 200.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.34f, 3)]
    [InlineData(0.5f, 5)]
    [InlineData(0.66f, 3)]
    [InlineData(0.9f, 2)]
    public void The_swing_reports_the_zone_it_is_over_and_the_claim_shows_the_multiplied_prize(float along, int multiplier)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        var pointer = SwingTo(run, along);
        Assert.Equal(multiplier + "x", LastMultiplier(run));
        Assert.Equal(100 * multiplier, pointer.totalREward);
        Assert.Equal((100 * multiplier).ToString(), pointer.RewardBtnText!.Value);
    }

    [Fact]
    public void Claiming_stops_the_swing_pays_the_shown_amount_once_and_goes_to_the_next_level()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        var pointer = SwingTo(run, 0.5f);
        var before = PlayerPrefs.GetInt(ProgressKeys.TotalCoins);

        Assert.True(run.Press(run.Panels.CompletePanel!, "ClaimBtn"));
        Assert.False(run.Press(run.Panels.CompletePanel!, "ClaimBtn"), "a second claim must not pay again");
        // Counted after the claim; the same number a second later shows that the swing has stopped
        // reporting.
        var reports = run.Host.Log.Count(line => line.EndsWith('x'));
        run.Seconds(1f);

        Assert.Equal(before + 500, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.SelectedLevel));
        Assert.False(pointer.GetComponent<Animator>()!.Enabled);
        Assert.Equal(reports, run.Host.Log.Count(line => line.EndsWith('x')));
        Assert.Equal((before + 500).ToString(), run.Manager.coins.GameplayCoins!.Value);
    }

    /// <summary>
    /// With a prize of 50 the multiplier 3 pays 150 and takes 120 coins to 270. In the 0 row no
    /// multiplier is ever reported, so the text stays empty and nothing is paid, but the next level
    /// is still selected.
    /// </summary>
    [Theory]
    [InlineData(3, 150)]
    [InlineData(0, 0)]
    public void Reward_pays_the_prize_times_the_last_multiplier_then_calls_next(int multiplier, int paid)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Essentials.LevelPrize[0] = 50;
        var pointer = new GameObject("Pointer").AddComponent<RewardMeterPointer>();
        pointer.RewardBtnText = new GameObject("Text").AddComponent<Text>();
        // Set after the scene is up, so the sum starts from a known balance whatever the start
        // stored.
        PlayerPrefs.SetInt(ProgressKeys.TotalCoins, 120);

        if (multiplier > 0) pointer.rewardMultipler(multiplier);
        pointer.reward();

        Assert.Equal(multiplier > 0 ? paid.ToString() : "", pointer.RewardBtnText.Value);
        Assert.Equal(120 + paid, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.SelectedLevel));
    }
}
