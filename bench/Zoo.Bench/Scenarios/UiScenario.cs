using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Bench.Scenarios;

// One frame of a level grid: a panel of 60 buttons with labels, 20 of them pulsing, and the pointer over one.
public sealed class UiScenario : IScenario
{
    GameHost? host;

    public string Name => "ui";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () =>
        {
            LevelGrid((button, i) =>
            {
                if (i < 20) button.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1f);
            });
        });
        host.Start();
        host.Input.Pointer = new PointerState { Position = new Vector2(100, 100) };
        host.Step(10);
    }

    // A menu canvas with a panel of 60 level buttons, ten to a row; each one is handed on as it is made.
    internal static Canvas LevelGrid(Action<Button, int> each)
    {
        var canvas = UiBuilder.Canvas("menu");
        var panel = UiBuilder.Panel(canvas.Transform, "LevelSelectionPanel", new Color(0, 0, 0, 0.7f));
        for (var i = 0; i < 60; i++)
        {
            var button = UiBuilder.Button(panel.Transform, $"level {i}", $"LEVEL 0{i + 1}");
            button.Rect().Place(Anchors.TopLeft, new Vector2(40 + i % 10 * 120, 60 + i / 10 * 100), new Vector2(100, 80), Anchors.Center);
            each(button, i);
        }
        return canvas;
    }

    public void Run() => host!.Step();

    public void Teardown() => host?.Dispose();
}
