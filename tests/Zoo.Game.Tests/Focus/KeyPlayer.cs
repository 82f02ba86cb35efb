using Zoo.Engine;
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;

namespace Zoo.Game.Tests.Focus;

// The whole game on a headless host, played by pressing keys (or pad buttons) the way a player taps them.
public sealed class KeyPlayer : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "zoo-focus", Guid.NewGuid().ToString("N"));
    public readonly GameHost Host;
    public readonly ScriptedPad Pad = new();

    // A first start opens on the privacy notice; unless a test walks it, the player accepts it at once.
    public KeyPlayer(int seed = 3, string firstScene = GameScenes.Splash, bool acceptNotice = true)
    {
        Host = GameHost.CreateHeadless(new HostOptions { DataDir = dir, Seed = seed, Online = true, EchoLog = false, FirstScene = firstScene });
        GameScenes.Register(Host);
        Host.Input.Gamepad = Pad;
        Host.Start();
        if (acceptNotice && firstScene == GameScenes.Splash)
            Shell.PrivacyAnswer.Accept(Host);
    }

    // The focused control's name, with its parent's where the screen has two of that name.
    public string? Focused
    {
        get
        {
            if (Host.Ui.Focused is not { } focused) return null;
            var name = focused.GameObject.Name;
            var controls = new List<Selectable>();
            Host.Ui.TopLayerControls(controls);
            return controls.Count(c => c.GameObject.Name == name) > 1 ? focused.Transform.Parent!.GameObject.Name + "/" + name : name;
        }
    }

    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Host.Input.SetKey(key, true);
            Host.Step();
            Host.Input.SetKey(key, false);
            Host.Step();
        }
    }

    public void Press(GamepadButtons button, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Pad.State.Buttons = button;
            Host.Step();
            Pad.State.Buttons = GamepadButtons.None;
            Host.Step();
        }
    }

    // A tilt of the left stick to its edge and back to the middle.
    public void Flick(System.Numerics.Vector2 direction)
    {
        Pad.State.LeftStick = direction;
        Host.Step();
        Pad.State.LeftStick = default;
        Host.Step();
    }

    // Does the step until the condition holds, within a bound that fails the test rather than hang it.
    public void Until(Func<bool> done, Action step, int limit = 2000)
    {
        for (var i = 0; i < limit && !done(); i++) step();
        Assert.True(done(), "the player never got there");
    }

    // The focused control after each press, starting with the one the first press brings up.
    public List<string?> Walk(Key key, int presses)
    {
        var seen = new List<string?>();
        for (var i = 0; i < presses; i++)
        {
            Press(key);
            seen.Add(Focused);
        }
        return seen;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }
}

public sealed class ScriptedPad : IGamepadSource
{
    public GamepadState State = new() { Connected = true };
    public GamepadState Read() => State;
}
