/*
 * Turns one frame of host input into text and back. Write and TryRead are two halves of one
 * format: the order in which Write puts the values is the order of the indexes TryRead uses, so a
 * change to one needs the same change in the other. No state is kept between calls, so the caller
 * passes the frame before and must give the reader the same one the writer had. The small parsers
 * return null for success or a phrase saying what is wrong, and TryRead hands the first such
 * phrase back.
 */
using System.Globalization;
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;

namespace Zoo.App.Recording;

// One frame of a recording as one line of numbers: delta, width, height, focused, online, keys (hex), mouse x,
// mouse y, mouse down, wheel, pad connected, pad buttons (hex), left stick x, y, right stick x, y. A frame whose
// values other than the delta are those of the frame before is written "<delta> =". Floats are written so that
// they read back to the same bits. Every value read is range-checked: a recording is outside input.
static class FrameLine
{
    /// <summary>
    /// Room for the longest line: 8 floats of up to 15 characters, 2 integers of 11, 2 hex values
    /// of 8, 4 flags and 15 spaces make 177.
    /// </summary>
    public const int MaxLength = 256;
    const int Fields = 16;
    const float MaxDelta = 3600f;
    const float MaxCoordinate = 1e6f;
    const float MaxWheel = 1e4f;
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    /// <summary>
    /// One bit for each Key value, counted from bit 0; five keys would give 1f.
    /// </summary>
    static readonly uint KeyMask = Mask(Enum.GetValues<Key>().Length);
    static readonly int ButtonMask = Enum.GetValues<GamepadButtons>().Aggregate(0, (m, b) => m | (int)b);

    /// <summary>
    /// C# takes a uint's shift count modulo 32, so 1u &lt;&lt; 32 would be 1 and the mask 0,
    /// refusing every key; hence the separate case.
    /// </summary>
    static uint Mask(int bits) => bits >= 32 ? uint.MaxValue : (1u << bits) - 1;

    // Writes the line, without its end, into the buffer (MaxLength long); the length written.
    public static int Write(in HostFrame f, in HostFrame previous, Span<char> into)
    {
        var n = 0;
        F(f.Delta, into, ref n);
        if (SameButDelta(f, previous))
        {
            into[n++] = ' ';
            into[n++] = '=';
            return n;
        }
        // The full form: 16 values with one space between them, none at the end, since the reader
        // counts the pieces.
        var input = f.Input;
        var pad = input.Pad;
        Sp(into, ref n); I(f.Width, into, ref n);
        Sp(into, ref n); I(f.Height, into, ref n);
        Sp(into, ref n); B(f.Focused, into, ref n);
        Sp(into, ref n); B(f.Online, into, ref n);
        Sp(into, ref n); Hex(input.Keys, into, ref n);
        Sp(into, ref n); F(input.Mouse.X, into, ref n);
        Sp(into, ref n); F(input.Mouse.Y, into, ref n);
        Sp(into, ref n); B(input.MouseDown, into, ref n);
        Sp(into, ref n); F(input.Wheel, into, ref n);
        Sp(into, ref n); B(pad.Connected, into, ref n);
        Sp(into, ref n); Hex((uint)pad.Buttons, into, ref n);
        Sp(into, ref n); F(pad.LeftStick.X, into, ref n);
        Sp(into, ref n); F(pad.LeftStick.Y, into, ref n);
        Sp(into, ref n); F(pad.RightStick.X, into, ref n);
        Sp(into, ref n); F(pad.RightStick.Y, into, ref n);
        return n;
    }

    /// <summary>
    /// Must compare every value Write puts after the delta: a change missed here is written as "="
    /// and lost on reading.
    /// </summary>
    static bool SameButDelta(in HostFrame a, in HostFrame b)
    {
        var x = a.Input;
        var y = b.Input;
        return a.Width == b.Width && a.Height == b.Height && a.Focused == b.Focused && a.Online == b.Online &&
            x.Keys == y.Keys && x.Mouse.Equals(y.Mouse) && x.MouseDown == y.MouseDown && x.Wheel.Equals(y.Wheel) &&
            x.Pad.Connected == y.Pad.Connected && x.Pad.Buttons == y.Pad.Buttons &&
            x.Pad.LeftStick.Equals(y.Pad.LeftStick) && x.Pad.RightStick.Equals(y.Pad.RightStick);
    }

    // Null when the line's values are a frame (read into frame); otherwise what is wrong with it.
    public static string? TryRead(string[] v, in HostFrame previous, out HostFrame frame)
    {
        // Starting from the frame before means the short form has only the delta to fill in: "0.02
        // =" gives 0.02 and keeps the rest. After a refusal the frame may be half filled and is
        // not to be used.
        frame = previous;
        if (v.Length == 2 && v[1] == "=")
            return Float(v[0], 0f, MaxDelta, "the frame time", out frame.Delta);
        if (v.Length != Fields) return $"it holds {v.Length} values, not {Fields}";
        var input = new DeviceInput();
        var pad = new GamepadState();
        // Each ?? goes on only while the parser before it returned null, so the first bad value
        // ends the chain: a focus of "2" gives "the focus is not 0 or 1" and nothing after it is
        // read. Done is reached only when all 16 have passed.
        return Float(v[0], 0f, MaxDelta, "the frame time", out frame.Delta)
            ?? Whole(v[1], 1, TapeHeader.MaxSize, "the window width", out frame.Width)
            ?? Whole(v[2], 1, TapeHeader.MaxSize, "the window height", out frame.Height)
            ?? Flag(v[3], "the focus", out frame.Focused)
            ?? Flag(v[4], "the network", out frame.Online)
            ?? Bits(v[5], KeyMask, "the keys", out input.Keys)
            ?? Float(v[6], -MaxCoordinate, MaxCoordinate, "the mouse x", out var mouseX)
            ?? Float(v[7], -MaxCoordinate, MaxCoordinate, "the mouse y", out var mouseY)
            ?? Flag(v[8], "the mouse button", out input.MouseDown)
            ?? Float(v[9], -MaxWheel, MaxWheel, "the mouse wheel", out input.Wheel)
            ?? Flag(v[10], "the pad", out pad.Connected)
            ?? Bits(v[11], (uint)ButtonMask, "the pad buttons", out var buttons)
            ?? Float(v[12], -1f, 1f, "the left stick x", out var lx)
            ?? Float(v[13], -1f, 1f, "the left stick y", out var ly)
            ?? Float(v[14], -1f, 1f, "the right stick x", out var rx)
            ?? Float(v[15], -1f, 1f, "the right stick y", out var ry)
            ?? Done(ref frame, input, pad, new Vector2(mouseX, mouseY), (GamepadButtons)buttons, new Vector2(lx, ly), new Vector2(rx, ry));
    }

    /// <summary>
    /// Fills from the inside out, pad, then input, then frame, so each is complete when it is
    /// assigned. Its null ends the chain as a success.
    /// </summary>
    static string? Done(ref HostFrame frame, DeviceInput input, GamepadState pad, Vector2 mouse, GamepadButtons buttons, Vector2 left, Vector2 right)
    {
        pad.Buttons = buttons;
        pad.LeftStick = left;
        pad.RightStick = right;
        input.Mouse = mouse;
        input.Pad = pad;
        frame.Input = input;
        return null;
    }

    /// <summary>
    /// Both ends of the range are allowed. NumberStyles.Float takes the exponent that "R" may
    /// write, as in 1E-05; infinities and NaN are refused.
    /// </summary>
    static string? Float(string text, float min, float max, string what, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value) && float.IsFinite(value) && value >= min && value <= max
            ? null
            : $"{what} is not a number from {min} to {max}";

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign or a space is refused, "+800" included.
    /// </summary>
    static string? Whole(string text, int min, int max, string what, out int value) =>
        int.TryParse(text, NumberStyles.None, Invariant, out value) && value >= min && value <= max
            ? null
            : $"{what} is not a whole number from {min} to {max}";

    static string? Flag(string text, string what, out bool value)
    {
        value = text == "1";
        return text is "0" or "1" ? null : $"{what} is not 0 or 1";
    }

    /// <summary>
    /// Eight hex digits fill a uint, and an empty or longer text is refused. A bit outside the mask
    /// is refused too: with mask 1f, "11" passes but "20" does not.
    /// </summary>
    static string? Bits(string text, uint mask, string what, out uint value)
    {
        value = 0;
        if (text.Length is > 0 and <= 8 && uint.TryParse(text, NumberStyles.AllowHexSpecifier, Invariant, out value) && (value & ~mask) == 0)
            return null;
        return $"{what} are not a known set";
    }

    static void Sp(Span<char> into, ref int n) => into[n++] = ' ';

    static void F(float value, Span<char> into, ref int n)
    {
        // TryFormat writes nothing and sets written to 0 when the room is too small, so the value
        // would go missing without an error; the buffer's length has to rule that out.
        value.TryFormat(into[n..], out var written, "R", Invariant);
        n += written;
    }

    static void I(int value, Span<char> into, ref int n)
    {
        value.TryFormat(into[n..], out var written, default, Invariant);
        n += written;
    }

    /// <summary>
    /// Lower-case digits without a "0x" prefix, which the parser in Bits would not accept.
    /// </summary>
    static void Hex(uint value, Span<char> into, ref int n)
    {
        value.TryFormat(into[n..], out var written, "x", Invariant);
        n += written;
    }

    static void B(bool value, Span<char> into, ref int n) => into[n++] = value ? '1' : '0';
}
