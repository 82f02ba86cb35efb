using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Game.Content.Layout;

namespace Zoo.Bench.Scenarios;

// Building the gameplay's ten-cage zoo with its meshes already cached, as every level start does, plus the frame
// that removes it again.
public sealed class ZooBuildScenario : IScenario
{
    GameHost? host;

    public string Name => "zoo-build";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () => { });
        host.Start();
    }

    public void Run()
    {
        var zoo = ZooLayout.Build();
        GameObject.Destroy(zoo.Root);
        host!.Step();
    }

    public void Teardown() => host?.Dispose();
}
