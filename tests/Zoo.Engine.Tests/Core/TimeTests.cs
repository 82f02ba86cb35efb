/*
 * Checks that a capture frame rate overrides the step passed to the host, and that zero hands
 * timing back to it.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class TimeTests
{
    [Fact]
    public void A_capture_frame_rate_fixes_the_length_of_every_frame_until_it_is_cleared()
    {
        using var host = TestHost.Create(() => { });
        Time.CaptureFrameRate = 50;
        host.StepFrame(0.3f);
        host.StepFrame(0.001f);
        Assert.Equal(0.02f, Time.UnscaledDeltaTime);
        // Two frames of 1/50 s make 0.04, whatever 0.3 and 0.001 were passed.
        Assert.Equal(0.04f, Time.Elapsed, 6);

        Time.CaptureFrameRate = 0;
        host.StepFrame(0.1f);
        Assert.Equal(0.1f, Time.DeltaTime);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.CaptureFrameRate = -1);
    }
}
