/*
 * Turns physical key codes into defaults, a binding check and display text, holding no state.
 * KeyBindings builds its defaults from the constants and Letter, and passes both stored and newly
 * chosen codes through Bindable before using them.
 */
namespace Zoo.Engine.Input;

// The desktop's physical key codes (numbered as GLFW and raylib number them), the ones a key may be bound to,
// and their names as the controls card shows them.
public static class KeyCodes
{
    public const int Space = 32;
    public const int Escape = 256;
    public const int Enter = 257;
    public const int Right = 262;
    public const int Left = 263;
    public const int Down = 264;
    public const int Up = 265;
    public const int PageUp = 266;
    public const int PageDown = 267;
    public const int F1 = 290;
    public const int F11 = 300;

    /// <summary>
    /// Letter codes equal the upper-case character's value, so 'w' and 'W' both give 87.
    /// </summary>
    public static int Letter(char c) => char.ToUpperInvariant(c);

    /// <summary>
    /// Zero must stay outside these ranges: KeyBindings.Reset stores 0 for each key, and the
    /// constructor keeps the default when a stored code is refused here.
    /// </summary>
    public static bool Bindable(int code) =>
        code is >= 'A' and <= 'Z' or >= '0' and <= '9' or Space or ',' or '.' or '/' or ';' or '\'' or '[' or ']' or '-' or '='
            or >= Escape and <= 269 or >= F1 and <= 301 or >= 320 and <= 336 or >= 340 and <= 347;

    /// <summary>
    /// Each code Bindable accepts has its own arm, so a range added there needs one here or it
    /// shows as "Key 280". Function keys count from F1: 301 gives 301 - 290 + 1, "F12".
    /// </summary>
    public static string Name(int code) => code switch
    {
        >= 'A' and <= 'Z' or >= '0' and <= '9' or ',' or '.' or '/' or ';' or '\'' or '[' or ']' or '-' or '=' => ((char)code).ToString(),
        Space => "Space",
        Escape => "Escape",
        Enter => "Enter",
        258 => "Tab",
        259 => "Backspace",
        260 => "Insert",
        261 => "Delete",
        Right => "Right",
        Left => "Left",
        Down => "Down",
        Up => "Up",
        PageUp => "Page Up",
        PageDown => "Page Down",
        268 => "Home",
        269 => "End",
        >= F1 and <= 301 => "F" + (code - F1 + 1),
        >= 320 and <= 329 => "Pad " + (code - 320),
        >= 330 and <= 336 => "Pad key",
        340 or 344 => "Shift",
        341 or 345 => "Ctrl",
        342 or 346 => "Alt",
        343 or 347 => "Super",
        _ => "Key " + code,
    };
}
