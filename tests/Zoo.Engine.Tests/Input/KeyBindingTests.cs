/*
 * Covers the table that maps the game's keys to physical key codes: rebinding, refusal of clashes,
 * reset, saving and the capture of a press. Tests that need a restart create two hosts one after
 * the other on the same temporary folder, so what the second one knows can only have come from the
 * store.
 */
using System.Numerics;
using Zoo.Engine.Input;

namespace Zoo.Engine.Tests.Input;

public sealed class KeyBindingTests
{
    // A keyboard that knows physical keys, read through the bindings as the desktop's is.
    sealed class CodeKeyboard : IInputSource
    {
        public readonly HashSet<int> Down = new();
        public bool ReadsCodes => true;
        public bool IsCodeDown(int code) => Down.Contains(code);
        /// <summary>
        /// Answers false for game keys, so any input seen by the host must have come through
        /// IsCodeDown and the bindings.
        /// </summary>
        public bool IsKeyDown(Key key) => false;
        public bool IsMouseButtonDown(MouseButton button) => false;
        public Vector2 MousePosition => Vector2.Zero;
        public float MouseWheel => 0;
    }

    static readonly int I = KeyCodes.Letter('I');

    [Fact]
    public void A_rebound_key_walks_in_place_of_the_old_one_and_lasts_across_a_restart()
    {
        using var folder = new TempFolder();
        var keyboard = new CodeKeyboard();
        using (var host = TestHost.Create(() => { }, folder.Path))
        {
            host.Input.Source = keyboard;
            Assert.True(host.Input.Bindings.TryBind(Key.W, I, out _));
            // W's own physical key is held here and must do nothing, since its code no longer
            // belongs to Key.W.
            keyboard.Down.Add(KeyCodes.Letter('W'));
            host.Step(10);
            Assert.Equal(0f, host.Input.GetAxisRaw("Vertical"));
            keyboard.Down.Clear();
            keyboard.Down.Add(I);
            host.Step(10);
            Assert.Equal(1f, host.Input.GetAxisRaw("Vertical"));
            // Key.W stands for what the game asks about, so it reads as held while the finger is
            // on I.
            Assert.True(host.Input.GetKey(Key.W));
        }
        // The first host has been disposed by the end of its block, so this one starts from the
        // folder alone.
        using var again = TestHost.Create(() => { }, folder.Path);
        Assert.Equal(I, again.Input.Bindings.CodeOf(Key.W));
        Assert.False(again.Input.Bindings.IsDefault(Key.W));
        Assert.True(again.Input.Bindings.IsDefault(Key.S));
    }

    /// <summary>
    /// A code held by another key is refused and that key is named. The key's own code and a free
    /// one are accepted. For 0 and 999 the binding is refused too, but the holder reported is the
    /// key itself.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 'S', false, Key.S)]
    [InlineData(Key.Q, 'E', false, Key.E)]
    [InlineData(Key.Space, KeyCodes.Enter, false, Key.Enter)]
    [InlineData(Key.W, 'W', true, Key.W)]
    [InlineData(Key.W, 'I', true, Key.W)]
    [InlineData(Key.W, 0, false, Key.W)]
    [InlineData(Key.W, 999, false, Key.W)]
    public void A_key_already_bound_elsewhere_or_no_key_at_all_is_refused_and_names_what_holds_it(Key key, int code, bool bound, Key holder)
    {
        var bindings = new KeyBindings();
        var before = bindings.CodeOf(key);

        Assert.Equal(bound, bindings.TryBind(key, code, out var held));

        Assert.Equal(holder, held);
        // A refusal must leave the former code in place.
        Assert.Equal(bound ? code : before, bindings.CodeOf(key));
    }

    [Fact]
    public void Reset_gives_every_key_its_default_back_also_in_the_store()
    {
        using var folder = new TempFolder();
        using (var host = TestHost.Create(() => { }, folder.Path))
        {
            var bindings = host.Input.Bindings;
            Assert.True(bindings.TryBind(Key.W, I, out _));
            Assert.True(bindings.TryBind(Key.E, KeyCodes.Letter('R'), out _));
            // Two keys are changed first, so a reset that handled just one would fail both here
            // and after the restart.
            bindings.Reset();
            Assert.All(Enum.GetValues<Key>(), k => Assert.Equal(KeyBindings.DefaultCode(k), bindings.CodeOf(k)));
        }
        using var again = TestHost.Create(() => { }, folder.Path);
        Assert.All(Enum.GetValues<Key>(), k => Assert.True(again.Input.Bindings.IsDefault(k), k.ToString()));
    }

    [Fact]
    public void A_store_with_two_keys_on_one_code_falls_back_to_the_defaults()
    {
        using var host = TestHost.Create(() => { });
        // Written straight into the store, because TryBind would refuse to put W on the code that
        // S has.
        host.Desktop.SetKeyCode(nameof(Key.W), KeyCodes.Letter('S'));
        var bindings = new KeyBindings(host.Desktop);
        Assert.True(bindings.IsDefault(Key.W));
        Assert.True(bindings.IsDefault(Key.S));
    }

    [Fact]
    public void While_a_key_is_being_bound_its_press_reaches_neither_the_game_nor_the_ui()
    {
        using var host = TestHost.Create(() => { });
        host.Input.CapturingKey = true;
        host.Input.InjectPressedCode(KeyCodes.Escape);
        // The press is fed in both as a raw code and as a game key; only the raw code may come
        // through while capturing.
        host.Input.SetKey(Key.Escape, true);
        host.Step();
        Assert.Equal(KeyCodes.Escape, host.Input.PressedCode);
        Assert.False(host.Input.GetKeyDown(Key.Escape));
        host.Step();
        // The code is reported for a single frame and then returns to 0, so one press cannot be
        // bound twice.
        Assert.Equal(0, host.Input.PressedCode);
    }
}
