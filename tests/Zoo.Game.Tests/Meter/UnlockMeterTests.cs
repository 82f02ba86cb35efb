/*
 * Runs the unlock meter in simulated time through MeterRun and checks the stored fill, the bar,
 * the text and the buttons. A test names the keepers already owned, may preset the stored fill,
 * calls Complete, then advances the clock to just before and just after the moment of interest.
 * The stored fill outlasts Restart, so the three showings in the first test build on one another
 * and must stay in order.
 */
using Zoo.Engine.Platform;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Meter;

public sealed class UnlockMeterTests
{
    [Fact]
    public void The_meter_goes_half_full_then_resets_over_three_showings()
    {
        using var m = new MeterRun(0);

        m.Complete();
        m.Seconds(0.9f);
        Assert.Equal(0f, MeterRun.Filler);
        m.Seconds(0.2f);
        Assert.Equal(0.5f, MeterRun.Filler);
        m.Seconds(1.3f);
        Assert.False(m.Meter.txt_perc!.GameObject.ActiveSelf, "the text waits 1.5 s after the write");
        m.Seconds(0.2f);
        Assert.True(m.Meter.txt_perc.GameObject.ActiveSelf);
        Assert.Equal(CharacterUnlockManager.HalfText, m.Meter.txt_perc.Value);
        // The fill is written at 1 s and the bar moves 0.2 a second, so one half takes 2.5 s more.
        // The clock stands at 0.9 + 0.2 + 1.3 + 0.2 = 2.6 s here and at 3.6 s after the next wait.
        Assert.False(m.Shown(m.Meter.btn_exit), "exit waits for the bar to reach one half at 3.5 s");
        m.Seconds(1.0f);
        Assert.Equal(0.5f, m.Fill.FillAmount);
        Assert.True(m.Shown(m.Meter.btn_exit));
        Assert.False(m.Shown(m.Meter.btn_rewarded));

        m.Restart();
        m.Complete();
        m.Seconds(1.1f);
        Assert.Equal(1f, MeterRun.Filler);
        // The new scene's bar starts empty and heads for the stored half at once, so at 0.2 a second it is full at 5 s.
        m.Seconds(3.7f);
        Assert.False(m.Shown(m.Meter.btn_rewarded));
        m.Seconds(0.4f);
        Assert.Equal(1f, m.Fill.FillAmount);
        Assert.True(m.Shown(m.Meter.btn_rewarded));
        Assert.False(m.Shown(m.Meter.btn_exit));
        Assert.False(m.Shown(m.Meter.btn_noThanks), "the decline comes a second later");
        Assert.Equal(CharacterUnlockManager.FullText, m.Meter.txt_perc!.Value);
        m.Seconds(1.1f);
        Assert.True(m.Shown(m.Meter.btn_noThanks));

        m.Restart();
        m.Complete();
        // The full meter left by the second showing is emptied as soon as Complete runs; the write
        // a second later then counts up from zero.
        Assert.Equal(0f, MeterRun.Filler);
        m.Seconds(1.1f);
        Assert.Equal(0.5f, MeterRun.Filler);
    }

    [Fact]
    public void The_meter_fills_the_first_keeper_not_owned()
    {
        using var m = new MeterRun(0, 2);
        m.Complete();
        m.Seconds(0.1f);
        var keepers = m.Meter.ary_charcters;
        // Keepers 0 and 2 are owned, so index 1 heads the candidates.
        Assert.Same(keepers[1], m.Meter.list_privateCharacters[0]);
        Assert.Equal(keepers.Count - 2, m.Meter.list_privateCharacters.Count);
        Assert.True(keepers[1].ActiveSelf);
        Assert.All(keepers.Where((_, i) => i != 1), k => Assert.False(k.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_rewarded_button_owns_the_meter_keeper_once_the_reward_is_earned(bool earned, int owned)
    {
        using var m = new MeterRun(0, 2);
        // A preset half lets a single showing fill the meter, so 5.2 s is just past the moment the
        // rewarded button appears.
        PlayerPrefs.SetFloat(ProgressKeys.GunsFiller, 0.5f);
        m.Complete();
        m.Seconds(5.2f);

        m.WatchRewarded(m.Meter.btn_rewarded!, earned);

        Assert.Equal(owned, PlayerPrefs.GetInt(ProgressKeys.CurrentGun(1)));
        Assert.Equal(0, PlayerPrefs.GetInt(ProgressKeys.CurrentGun(3)));
        Assert.Equal(earned, m.Shown(m.Meter.btn_exit));
    }

    [Fact]
    public void With_every_keeper_owned_the_meter_hides_and_only_the_reset_happens()
    {
        using var m = new MeterRun(Enumerable.Range(0, 5).ToArray());
        PlayerPrefs.SetFloat(ProgressKeys.GunsFiller, 1f);
        m.Complete();
        // Two seconds is past the usual 1 s write, so a fill of 0 shows that no new half followed
        // the reset.
        m.Seconds(2f);
        Assert.Equal(5, m.Meter.ary_charcters.Count);
        Assert.False(m.Run.Panels.characterUnlock!.ActiveSelf);
        Assert.True(m.Run.Panels.CompletePanel!.ActiveSelf);
        Assert.Equal(0f, MeterRun.Filler);
    }
}
