using Zoo.App.Recording;
using Zoo.Engine;

namespace Zoo.Bench.Scenarios.Recording;

// The recorder's work on one frame of desktop play: the frame's line formatted and written to the tape's buffer
// (the file behind it takes nothing here). The state check once a second is measured on its own.
public sealed class TapeRecorderScenario : IScenario
{
    GameHost? host;
    TapeRecorder? recorder;
    int frame;

    public string Name => "tape-recorder";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, Seed = 1, FirstScene = "Bench" });
        host.RegisterScene("Bench", () => { });
        host.Start();
        var header = new TapeHeader(TapeHeader.CurrentVersion, 1, null, true, 1280, 720, null, null, TapeHeader.StandInDeviceId, false);
        recorder = TapeRecorder.Create(Stream.Null, "bench.tape", header, host, long.MaxValue);
    }

    public void Run()
    {
        var f = DesktopFrames.At(frame++);
        recorder!.Take(ref f);
    }

    public void Teardown()
    {
        recorder?.Dispose();
        host?.Dispose();
    }
}
