using Zoo.App.Recording;
using Zoo.Engine;

namespace Zoo.Bench.Scenarios.Recording;

// How fast the black box grows: an hour of desktop frames at 60 a second (see DesktopFrames), with a state check
// every second, counted in bytes.
public sealed class BlackBoxGrowthScenario : IReportScenario
{
    const int FramesPerHour = 60 * 60 * 60;
    GameHost? host;

    public string Name => "black-box-growth";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, Seed = 1, FirstScene = "Bench", FrameTime = 1f / 3f });
        host.RegisterScene("Bench", () => { });
        host.Start();
    }

    public string Report()
    {
        var header = new TapeHeader(TapeHeader.CurrentVersion, 1, null, true, 1280, 720, null, null, TapeHeader.StandInDeviceId, false);
        var file = new MemoryStream();
        var idle = new MemoryStream();
        long played, rested;
        using (var recorder = TapeRecorder.Create(file, "hour.tape", header, host!, long.MaxValue))
        using (var still = TapeRecorder.Create(idle, "idle.tape", header, host!, long.MaxValue))
        {
            for (var i = 0; i < FramesPerHour; i++)
            {
                var f = DesktopFrames.At(i);
                recorder.Take(ref f);
                var rest = DesktopFrames.At(i) with { Input = default };
                still.Take(ref rest);
                // A second of the host's time for each second of frames, so the checks come once a second.
                if (i % 60 == 59) host!.Step(3);
            }
            recorder.Flush();
            still.Flush();
            played = file.Length;
            rested = idle.Length;
        }
        return $"{Name}: {played / 1e6:0.0} MB per hour of play with a fifth of it dragging the mouse, {rested / 1e6:0.0} MB per hour with no input; " +
            $"the {BlackBox.Limit >> 20} MB file holds {BlackBox.Limit * 60.0 / played:0} minutes of the first";
    }

    public void Run() { }

    public void Teardown() => host?.Dispose();
}
