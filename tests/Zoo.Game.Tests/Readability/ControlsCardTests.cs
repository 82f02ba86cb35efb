/*
 * Drives the controls card through its buttons and injected key codes, then compares the labels,
 * the message line and the bindings behind them. OpenControls brings up the card in a launched
 * main menu. A rebind takes two parts in order: a click that starts listening, then a key code
 * that is taken up on a following host step.
 */
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Shell;

namespace Zoo.Game.Tests.Readability;

public sealed class ControlsCardTests
{
    /// <summary>
    /// Lets the menu run for five seconds before opening the settings, since the controls card is
    /// reached by a button on the settings card.
    /// </summary>
    static LaunchRig OpenControls()
    {
        var rig = new LaunchRig("MainMenu");
        rig.Host.RunSeconds(5f);
        Tindle_MainMenuManager.Instance!.Setting();
        rig.Host.Step(2);
        Press(rig, "ControlsButton");
        rig.Host.Step();
        return rig;
    }

    // Straight on the button: the house network's ads may come up over the card meanwhile.
    static void Press(LaunchRig rig, string name) => Assert.True(rig.Shown(name).GetComponent<Button>()!.Click(), name);

    /// <summary>
    /// Buttons are named after the action's default key, not the bound one: BindW keeps its name
    /// when it shows I.
    /// </summary>
    static string KeyShown(LaunchRig rig, Key key) => rig.Shown("Bind" + key).GetComponentInChildren<Text>(true)!.Value;
    static string Message(LaunchRig rig) => rig.Shown("ControlsMessage").GetComponent<Text>()!.Value;

    /// <summary>
    /// Steps once after the click, so listening has begun before the code arrives, and once after
    /// the code so that the card handles it. The outcome is not checked here, as a test may expect
    /// a refusal.
    /// </summary>
    static void Rebind(LaunchRig rig, Key key, int code)
    {
        Press(rig, "Bind" + key);
        rig.Host.Step();
        rig.Host.Input.InjectPressedCode(code);
        rig.Host.Step();
    }

    [Fact]
    public void A_key_is_rebound_by_its_button_and_the_next_key_pressed()
    {
        using var rig = OpenControls();
        Assert.Equal("W", KeyShown(rig, Key.W));

        Press(rig, "BindW");
        Assert.Equal("Press a key", KeyShown(rig, Key.W));
        // The first click only starts listening; the binding changes when the code is handled.
        Assert.True(rig.Host.Input.CapturingKey);
        rig.Host.Step();
        rig.Host.Input.InjectPressedCode(KeyCodes.Letter('I'));
        rig.Host.Step();

        Assert.Equal("I", KeyShown(rig, Key.W));
        Assert.Equal(KeyCodes.Letter('I'), rig.Host.Input.Bindings.CodeOf(Key.W));
        Assert.False(rig.Host.Input.CapturingKey);
        Assert.Equal("Walk forward: I", Message(rig));
    }

    [Fact]
    public void A_key_bound_elsewhere_is_refused_with_a_message_naming_its_action()
    {
        using var rig = OpenControls();
        // E belongs to Camera right by default, so W must keep both its label and its code.
        Rebind(rig, Key.W, KeyCodes.Letter('E'));

        Assert.Equal("W", KeyShown(rig, Key.W));
        Assert.Equal(KeyCodes.Letter('W'), rig.Host.Input.Bindings.CodeOf(Key.W));
        Assert.Equal("E is already used for Camera right. Choose another key.", Message(rig));
    }

    [Fact]
    public void Pressing_the_button_again_keeps_the_key_and_escape_while_listening_binds_rather_than_closes()
    {
        using var rig = OpenControls();
        Press(rig, "BindQ");
        // The second click on the same button ends listening without a key code, and the label
        // returns from the prompt to Q.
        Press(rig, "BindQ");
        Assert.Equal("Q", KeyShown(rig, Key.Q));
        Assert.False(rig.Host.Input.CapturingKey);

        Press(rig, "BindSpace");
        rig.Host.Step();
        // Escape is given both as a held key, which the game reads as Back, and as a raw code,
        // which the listening card takes. Only with both can the test show that the card uses the
        // press itself and does not close.
        rig.Host.Input.SetKey(Key.Escape, true);
        rig.Host.Input.InjectPressedCode(KeyCodes.Escape);
        rig.Host.Step();
        rig.Host.Input.SetKey(Key.Escape, false);
        rig.Host.Step();
        Assert.True(rig.Shown("ControlsPanel").ActiveSelf, "the card stays");
        Assert.Equal("Escape is already used for Back, pause. Choose another key.", Message(rig));
    }

    [Fact]
    public void Reset_brings_every_key_and_the_camera_tuning_back()
    {
        using var rig = OpenControls();
        Rebind(rig, Key.W, KeyCodes.Letter('I'));
        Press(rig, "MouseTurnMore");
        Press(rig, "InvertY");
        // One click raises the sensitivity from 1 to 1.25; this and the next check make sure there
        // is something for the reset to undo.
        Assert.Equal(1.25f, rig.Host.Desktop.MouseSensitivity);
        Assert.True(rig.Host.Desktop.InvertY);

        Press(rig, "ResetControls");

        // No host step lies between the click and these checks, so the reset has to refresh the
        // labels within the click.
        Assert.Equal("W", KeyShown(rig, Key.W));
        Assert.True(rig.Host.Input.Bindings.IsDefault(Key.W));
        Assert.Equal(1f, rig.Host.Desktop.MouseSensitivity);
        Assert.False(rig.Host.Desktop.InvertY);
        Assert.Equal("100 %", rig.Shown("MouseTurnValue").GetComponent<Text>()!.Value);
        Assert.Equal("Invert up, down: OFF", rig.Shown("InvertY").GetComponentInChildren<Text>(true)!.Value);
    }

    [Fact]
    public void The_zoo_hint_names_the_keys_as_bound()
    {
        using var rig = OpenControls();
        // With default bindings the built hint must equal the fixed text; then only the look-left
        // key changes, from Q to Z.
        Assert.Equal(Scenes.GamePlay.GamePlayHud.KeyboardHint, Scenes.GamePlay.GamePlayHud.KeysHint());
        Rebind(rig, Key.Q, KeyCodes.Letter('Z'));
        Assert.Equal("W A S D to walk   -   drag or Z / E to look", Scenes.GamePlay.GamePlayHud.KeysHint());
    }
}
