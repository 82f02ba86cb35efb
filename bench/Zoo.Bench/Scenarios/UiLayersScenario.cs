using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Bench.Scenarios;

// The ui scenario's grid beneath a popup layer with key shortcuts, and an ad box that the screens are laid out
// around; every other frame Enter goes down, so each frame routes a key press or its release to the top layer.
public sealed class UiLayersScenario : IScenario
{
    GameHost? host;
    bool down;

    public string Name => "ui-layers";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () =>
        {
            var canvas = UiScenario.LevelGrid((button, _) => KeyShortcut.Bind(button, Key.Enter));
            var popup = UiBuilder.Image(canvas.Transform, "popup", new Color(0, 0, 0, 0.5f));
            popup.GameObject.AddComponent<ModalLayer>();
            // A disabled shortcut: the press is looked up in the top layer and acts on nothing.
            var ok = UiBuilder.Button(popup.Transform, "ok", "OK");
            ok.Interactable = false;
            KeyShortcut.Bind(ok, Key.Enter);
            UiBuilder.OnBack(popup.GameObject, () => { });
            var ads = UiBuilder.Canvas("ads", sortOrder: 100);
            ads.AvoidsKeepOuts = false;
            var box = UiBuilder.Image(ads.Transform, "banner", Color.Gray);
            box.Rect().Place(Anchors.Bottom, Vector2.Zero, new Vector2(320, 50));
            box.GameObject.AddComponent<KeepOutArea>();
        });
        host.Start();
        host.Input.Pointer = new PointerState { Position = new Vector2(100, 100) };
        host.Step(10);
    }

    public void Run()
    {
        down = !down;
        host!.Input.SetKey(Key.Enter, down);
        host.Step();
    }

    public void Teardown() => host?.Dispose();
}
