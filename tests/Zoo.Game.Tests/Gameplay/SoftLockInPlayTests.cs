using Zoo.Engine;

namespace Zoo.Game.Tests.Gameplay;

// The watchdog stays quiet through a normal level: walking about, and a long wait on the pause card, whose
// buttons are a way on.
public sealed class SoftLockInPlayTests
{
    [Fact]
    public void A_normal_level_and_a_long_pause_are_no_soft_lock()
    {
        using var run = new GameplayRun(storedCage: 0, openCages: 1);
        var fired = 0;
        run.Host.Watchdog.SoftLocked += () => fired++;

        run.Seconds(15f);
        run.Manager.Pause();
        run.Seconds(3 * SoftLockWatchdog.Limit);
        run.Manager.Resume();
        run.Seconds(5f);

        Assert.Equal(0, fired);
        Assert.DoesNotContain(run.Host.Log, l => l.Contains("soft-lock"));
    }
}
