/*
 * Runs a headless host through simulated seconds and counts the soft-lock lines in its log. Card
 * builds a host whose scene is one modal card; each test then sets the static Time.TimeScale, lets
 * time pass and reads the log through SoftLocks. The clock is set only after the host exists.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

// A card with nothing to press over a stopped clock is a game the player cannot leave: after ten seconds of it
// the host says so, once. A card with a way out, or a running clock, is no soft-lock however long it lasts.
public sealed class SoftLockWatchdogTests
{
    // A modal card, with a usable button on it or not, and back handling or not.
    static GameHost Card(bool button, bool back, bool buttonUsable = true)
    {
        var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("level").Transform;
            var card = UiBuilder.Image(canvas, "StuckCard", new Color(0, 0, 0, 0.5f));
            card.GameObject.AddComponent<ModalLayer>();
            UiBuilder.Text(card.Transform, "Message", "Please wait", 30f, Color.White);
            if (button)
            {
                var ok = UiBuilder.Button(card.Transform, "Ok", "Ok", () => { });
                ok.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(160, 80));
                ok.Interactable = buttonUsable;
            }
            if (back) UiBuilder.OnBack(card.GameObject, () => { });
        });
        // One frame passes with the card up before the caller stops the clock or subscribes to the
        // watchdog.
        host.Step();
        return host;
    }

    static string[] SoftLocks(GameHost host) => host.Log.Where(l => l.StartsWith("error: soft-lock:", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_card_with_no_control_over_a_stopped_clock_is_reported_once_after_ten_seconds()
    {
        using var host = Card(button: false, back: false);
        var fired = 0;
        host.Watchdog.SoftLocked += () => fired++;
        Time.TimeScale = 0f;

        // With a limit of 10 s this stops at 9.5 s, still silent. The next second crosses the
        // limit at 10.5 s, and the 30 s after it must add neither a second line nor a second
        // event.
        host.RunSeconds(SoftLockWatchdog.Limit - 0.5f);
        Assert.Empty(SoftLocks(host));
        host.RunSeconds(1f);
        host.RunSeconds(30f);

        var line = Assert.Single(SoftLocks(host));
        Assert.Equal("error: soft-lock: for 10 s the scene Test has shown the card 'StuckCard' with no usable control while the game clock stood still", line);
        Assert.Equal(1, fired);
    }

    [Theory]
    [InlineData("a button", true, false, true, 0f)]
    [InlineData("the back key", false, true, true, 0f)]
    [InlineData("a running clock", false, false, true, 1f)]
    [InlineData("a slow clock", false, false, true, 0.1f)]
    public void A_card_with_a_way_on_is_no_soft_lock(string way, bool button, bool back, bool usable, float timeScale)
    {
        using var host = Card(button, back, usable);
        Time.TimeScale = timeScale;

        // Three times the limit, so a late report would show too. The 0.1 row proves that a slowed
        // clock counts as running.
        host.RunSeconds(30f);

        Assert.True(SoftLocks(host).Length == 0, way);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_is_no_way_on()
    {
        using var host = Card(button: true, back: false, buttonUsable: false);
        Time.TimeScale = 0f;

        // The card does have a button, but Interactable is false, so one second past the limit it
        // must be reported like an empty card.
        host.RunSeconds(11f);

        Assert.Single(SoftLocks(host));
    }

    [Fact]
    public void A_stopped_clock_with_no_card_up_is_a_soft_lock_and_moving_again_rearms_it()
    {
        using var host = TestHost.Create(() => UiBuilder.Canvas("level"));
        Time.TimeScale = 0f;
        host.RunSeconds(11f);
        // One second of running time ends the first lock. Without it the second 11 s would belong
        // to the same stretch and add no line.
        Time.TimeScale = 1f;
        host.RunSeconds(1f);
        Time.TimeScale = 0f;
        host.RunSeconds(11f);

        Assert.Equal(2, SoftLocks(host).Length);
        Assert.Contains("has shown no card while", SoftLocks(host)[0]);
    }
}
