using Zoo.Engine;

namespace Zoo.Desktop.Demo;

// Scenes that show off and measure the renderer: "Showcase" for the smoke test, "StressTest" for the frame report.
public static class DemoScenes
{
    public const string Showcase = "Showcase";
    public const string StressTest = "StressTest";

    public static void Register(GameHost host)
    {
        host.RegisterScene(Showcase, RenderShowcase.Build);
        host.RegisterScene(StressTest, RenderStressTest.Build);
    }
}
