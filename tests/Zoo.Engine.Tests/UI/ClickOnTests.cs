/*
 * Checks that a click aimed at an element, rather than at coordinates, reaches it where the layout
 * put it. The button needs one step to be laid out before it is clicked.
 */
using System.Numerics;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class ClickOnTests
{
    [Fact]
    public void A_click_on_an_element_presses_and_releases_it_where_it_is_drawn()
    {
        var clicks = 0;
        Button? button = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("c");
            button = UiBuilder.Button(canvas.Transform, "ok", "OK", () => clicks++);
            button.Rect().Place(Anchors.BottomRight, new Vector2(-20, -20), new Vector2(120, 60));
        });
        host.Step();
        host.Input.ClickOn(button!);
        // The click is played out over the following frames, a press and then a release, so the
        // handler has run only after these steps.
        host.Step(2);
        Assert.Equal(1, clicks);

        button!.GameObject.SetActive(false);
        host.Step();
        // An inactive button is refused with an exception, so a scripted click cannot silently
        // miss.
        Assert.Throws<InvalidOperationException>(() => host.Input.ClickOn(button));
    }
}
