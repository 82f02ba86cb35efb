using Zoo.Engine;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scenes;

namespace Zoo.Game.Tests.Shell;

public sealed class StandInChatterTests
{
    // What a player who starts the game from a terminal reads: the scene changes, and nothing of the services'
    // start-up that looks like a failure.
    [Fact]
    public void A_start_to_the_menu_prints_only_the_scene_changes_on_the_console()
    {
        using var data = new TempFolder();
        // Every ad fills: a missed fill is a line of its own, and one worth printing.
        File.WriteAllText(Path.Combine(data.Path, "services.json"), """{"HouseAds": {"FillRate": 1, "LoadFailureRate": 0}}""");
        using var host = GameHost.CreateHeadless(new HostOptions { DataDir = data.Path, Seed = 7, Online = true, EchoLog = false });
        GameScenes.Register(host);
        host.Start();
        PrivacyAnswer.Accept(host);
        host.RunSeconds(12f);

        Assert.Equal(["scene loaded: Splash", "scene loaded: MainMenu"], host.Log.Where(l => !StandInChatter.IsQuiet(l)));
        Assert.Contains(host.Log, l => l.Contains("Attribution Fail", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("[SolarBridge] errorCode : 1001", true)]
    [InlineData("Received Registration Token: 7ab003... (64 chars)", true)]
    [InlineData("Initialized", true)]
    [InlineData("Initialized twice", false)]
    [InlineData("scene loaded: GamePlay", false)]
    [InlineData("House ads: a BANNER ad did not load (No Fill)", false)]
    public void Only_the_known_start_up_talk_is_quiet(string line, bool quiet) => Assert.Equal(quiet, StandInChatter.IsQuiet(line));
}
