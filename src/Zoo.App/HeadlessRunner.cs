using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.App;

static class HeadlessRunner
{
    // Runs until the frame budget is spent or the game quits; any failure in a frame ends the run non-zero.
    public static int Run(GameHost host, LaunchOptions options)
    {
        if (options.Screenshot != null)
            Log.Warning("--screenshot is ignored in a headless run: nothing is drawn");
        try
        {
            if (options.Scene != null) host.Start(options.Scene);
            else host.Start();
            var frames = 0;
            while (!host.QuitRequested && (options.Frames == null || frames < options.Frames))
            {
                host.Step();
                frames++;
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"the game stopped on an error: {e}");
            return 1;
        }
        if (host.ErrorCount > 0)
        {
            Console.Error.WriteLine($"{host.ErrorCount} error(s) were logged during the run");
            return 1;
        }
        return 0;
    }
}
