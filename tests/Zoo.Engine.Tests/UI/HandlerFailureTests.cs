/*
 * Checks that an exception thrown by a UI handler is logged and goes no further. Make builds a
 * menu with failing and working controls and runs one frame to lay it out. The tests then send
 * pointer input, read the lines starting with "error: " in the host's log, and finish by tapping
 * the working button, which shows that the UI still responds. The frame counter shows that the
 * updates of those frames were not cut short.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class HandlerFailureTests
{
    sealed class FrameCounter : Behaviour
    {
        public int Frames;
        protected override void Update() => Frames++;
    }

    // A button, a slider and a back action whose handlers throw, next to a button that works and a counter that
    // shows whether the rest of the frame ran.
    sealed class Screen
    {
        public FrameCounter Counter = null!;
        public readonly List<string> Clicks = new();
    }

    /// <summary>
    /// The centres of the controls placed in Make: a corner of (200, 250) plus half of (200, 100)
    /// gives (300, 300). Moving a control there means changing its point here.
    /// </summary>
    static readonly Vector2 Broken = new(300, 300);
    static readonly Vector2 Working = new(900, 300);
    static readonly Vector2 Track = new(300, 600);

    static (GameHost, Screen) Make()
    {
        var screen = new Screen();
        var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("menu");
            UiBuilder.Button(canvas.Transform, "broken", "BROKEN", () => throw new IndexOutOfRangeException("gun 99"))
                .Rect().Place(Anchors.TopLeft, new Vector2(200, 250), new Vector2(200, 100));
            UiBuilder.Button(canvas.Transform, "working", "OK", () => screen.Clicks.Add("working"))
                .Rect().Place(Anchors.TopLeft, new Vector2(800, 250), new Vector2(200, 100));
            UiBuilder.Slider(canvas.Transform, "volume", 1f, _ => throw new InvalidOperationException("volume"))
                .Rect().Place(Anchors.TopLeft, new Vector2(100, 580), new Vector2(400, 40));
            UiBuilder.OnBack(canvas.GameObject, () => throw new InvalidOperationException("back"));
            screen.Counter = canvas.GameObject.AddComponent<FrameCounter>();
        });
        host.Step();
        return (host, screen);
    }

    [Fact]
    public void A_throwing_click_is_logged_and_the_frame_and_later_clicks_go_on()
    {
        var (host, screen) = Make();
        using var _ = host;
        var before = screen.Counter.Frames;
        Pointer.Tap(host, Broken);
        // A tap takes two frames, down and up, and the handler throws on the second. A lost update
        // would leave the count one short.
        Assert.Equal(before + 2, screen.Counter.Frames);
        var error = Assert.Single(host.Log, l => l.StartsWith("error: ", StringComparison.Ordinal));
        // The entry names the object, its component and the event, and carries the exception's own
        // message.
        Assert.Contains("broken (Button) pointer up failed", error);
        Assert.Contains("gun 99", error);
        Pointer.Tap(host, Working);
        Assert.Equal(new[] { "working" }, screen.Clicks);
    }

    [Fact]
    public void A_throwing_slider_or_back_action_is_logged_and_the_pointer_is_freed_again()
    {
        var (host, screen) = Make();
        using var _ = host;
        // The press sets a new value and the drag another, so the handler throws twice. The
        // release adds no entry, which makes three with the back action.
        Pointer.Press(host, Track);
        Pointer.DragTo(host, Track + new Vector2(50, 0));
        Pointer.Release(host, Track);
        // Back reports true because an action was found and run, even though it threw.
        Assert.True(host.Ui.Back());
        var errors = host.Log.Where(l => l.StartsWith("error: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, errors.Count);
        Assert.Contains("pointer down failed", errors[0]);
        Assert.Contains("pointer drag failed", errors[1]);
        Assert.Contains("OnBack failed", errors[2]);
        // A press still recorded here would keep the pointer with the slider, and the tap below
        // could not reach its button.
        Assert.Null(host.Ui.Pressed);
        Pointer.Tap(host, Working);
        Assert.Equal(new[] { "working" }, screen.Clicks);
    }
}
