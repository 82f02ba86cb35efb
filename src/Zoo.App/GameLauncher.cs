using Zoo.Engine;
using Zoo.Engine.Platform;
using Zoo.Game.Scenes;

namespace Zoo.App;

internal static class GameLauncher
{
    public static int Run(LaunchOptions options)
    {
        GameHost host;
        try
        {
            host = GameHost.CreateHeadless(new HostOptions
            {
                DataDir = Path.GetFullPath(options.DataDir),
                Seed = options.Seed,
                Online = options.Offline ? false : null,
                Mute = options.Mute || options.Headless,
                LinkOpener = options.Headless ? null : new SystemLinkOpener(),
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"cannot use data folder {options.DataDir}: {e.Message}");
            return 1;
        }
        using (host)
        {
            GameScenes.Register(host);
            if (options.Scene != null && !host.SceneNames.Contains(options.Scene))
            {
                Console.Error.WriteLine($"unknown scene '{options.Scene}' (known: {string.Join(", ", host.SceneNames)})");
                return 2;
            }
            return HeadlessRunner.Run(host, options);
        }
    }
}
