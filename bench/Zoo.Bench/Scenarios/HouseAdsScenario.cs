using Zoo.Engine;
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Bench.Scenarios;

// One frame with the local services started, both banners created, the main-menu banner and the MREC on screen.
public sealed class HouseAdsScenario : IScenario
{
    GameHost? host;

    public string Name => "house-ads";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, Online = true, FirstScene = "Bench" });
        Tindle_AdManager? facade = null;
        host.RegisterScene("Bench", () => facade = ServicesObject.CreateLocal(host));
        host.Start();
        host.Step();
        facade!.MarluneAdManager!.Initialized();
        host.RunSeconds(6f);
        facade.Applovin_Show_MainMenu_Banner_Ad();
        facade.Applovin_Show_MREC_Ad();
        host.Step(10);
    }

    public void Run() => host!.Step();

    public void Teardown()
    {
        host?.Dispose();
    }
}
