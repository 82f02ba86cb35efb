namespace Zoo.Game.Scenes.Splash;

// Sculpts the splash's models on a worker while the window opens, in a host of its own that is thrown away: the
// meshes land in the shared caches, so the splash's build, which the window's first frame waits for, only places
// them (a thirtieth of a second less before the first frame).
public static class SplashWarmUp
{
    const string Scene = "SplashWarmUp";

    // Called on the game's main thread, before the game's host starts; a failure is told through its queue.
    public static Task Start(GameHost game)
    {
        void Warn(string text) => game.MainThread.Post(() => Log.Warning(text));
        // The worker must not see the game as its running host: it runs one of its own.
        using (ExecutionContext.SuppressFlow())
            return Task.Run(() => Build(Warn));
    }

    static void Build(Action<string> warn)
    {
        try
        {
            using var host = GameHost.CreateHeadless(new HostOptions { FirstScene = Scene, EchoLog = false, Mute = true, Online = false, Unattended = true });
            host.RegisterScene(Scene, SplashBackdrop.Build);
            host.Start();
        }
        catch (Exception e)
        {
            // Only a slower start: the splash makes whatever is missing itself.
            warn($"the splash's models were not made ahead ({LogText.OneLine(e.Message)})");
        }
    }
}
