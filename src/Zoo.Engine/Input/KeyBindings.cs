using Zoo.Engine.Platform;

namespace Zoo.Engine.Input;

// Which physical key (see KeyCodes) stands for each of the game's keys. The player rebinds them on the controls
// card: a key already bound elsewhere is refused, naming what holds it. Kept in the desktop settings, so they
// last across runs; a key never rebound keeps its default.
public sealed class KeyBindings
{
    static readonly int[] Defaults = Enum.GetValues<Key>().Select(DefaultCode).ToArray();

    readonly int[] codes = (int[])Defaults.Clone();
    readonly DesktopSettings? settings;

    public KeyBindings(DesktopSettings? settings = null)
    {
        this.settings = settings;
        if (settings == null) return;
        for (var k = 0; k < codes.Length; k++)
        {
            var stored = settings.KeyCode(((Key)k).ToString());
            if (KeyCodes.Bindable(stored)) codes[k] = stored;
        }
        // A store edited into two keys on one code goes back to the defaults rather than lose a key.
        if (codes.Distinct().Count() != codes.Length) Reset();
    }

    public int CodeOf(Key key) => codes[(int)key];

    public bool IsDefault(Key key) => codes[(int)key] == Defaults[(int)key];

    // The key bound to a code, or null.
    public Key? KeyWith(int code)
    {
        for (var k = 0; k < codes.Length; k++)
            if (codes[k] == code) return (Key)k;
        return null;
    }

    // False, with the key that holds the code (or the key itself when the code cannot be bound), on a conflict.
    public bool TryBind(Key key, int code, out Key holder)
    {
        holder = key;
        if (!KeyCodes.Bindable(code)) return false;
        if (KeyWith(code) is { } other && other != key)
        {
            holder = other;
            return false;
        }
        codes[(int)key] = code;
        settings?.SetKeyCode(key.ToString(), code);
        return true;
    }

    public void Reset()
    {
        Defaults.CopyTo(codes, 0);
        if (settings == null) return;
        foreach (var key in Enum.GetValues<Key>()) settings.SetKeyCode(key.ToString(), 0);
    }

    public static int DefaultCode(Key key) => key switch
    {
        Key.W => KeyCodes.Letter('W'),
        Key.A => KeyCodes.Letter('A'),
        Key.S => KeyCodes.Letter('S'),
        Key.D => KeyCodes.Letter('D'),
        Key.Up => KeyCodes.Up,
        Key.Down => KeyCodes.Down,
        Key.Left => KeyCodes.Left,
        Key.Right => KeyCodes.Right,
        Key.Space => KeyCodes.Space,
        Key.Escape => KeyCodes.Escape,
        Key.Enter => KeyCodes.Enter,
        Key.F11 => KeyCodes.F11,
        Key.Q => KeyCodes.Letter('Q'),
        Key.E => KeyCodes.Letter('E'),
        Key.PageUp => KeyCodes.PageUp,
        Key.PageDown => KeyCodes.PageDown,
        _ => 0,
    };
}
