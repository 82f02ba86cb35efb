/*
 * Turns a frame into a line of text and back for the tape classes: TapeRecorder calls Write for
 * each frame it takes, and TapePlayer.Load calls TryRead on the lines after the header. The two
 * methods are tied only by the order and format of the values. A change to either needs the same
 * change in the other and in the field count, and recordings already made would then no longer
 * match.
 */
using System.Globalization;
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;

namespace Zoo.App.Recording;

// One frame of a recording as one line of numbers: delta, width, height, focused, online, keys (hex), mouse x,
// mouse y, mouse down, wheel, pad connected, pad buttons (hex), left stick x, y, right stick x, y. Floats are
// written so that they read back to the same bits.
static class FrameLine
{
    /// <summary>
    /// Write has to join exactly this many values, because TryRead refuses a line with any other
    /// count.
    /// </summary>
    const int Fields = 16;
    /// <summary>
    /// Keeps the decimal sign the same on both sides, whatever culture the recording or the
    /// replaying machine uses.
    /// </summary>
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Write(in HostFrame f)
    {
        var input = f.Input;
        var pad = input.Pad;
        // The hex values carry no prefix, as NumberStyles.HexNumber accepts none: a key mask of 26
        // is written as 1a.
        return string.Join(' ',
            F(f.Delta), f.Width.ToString(Invariant), f.Height.ToString(Invariant), B(f.Focused), B(f.Online),
            input.Keys.ToString("x", Invariant), F(input.Mouse.X), F(input.Mouse.Y), B(input.MouseDown), F(input.Wheel),
            B(pad.Connected), ((int)pad.Buttons).ToString("x", Invariant),
            F(pad.LeftStick.X), F(pad.LeftStick.Y), F(pad.RightStick.X), F(pad.RightStick.Y));
    }

    public static bool TryRead(string line, out HostFrame frame)
    {
        frame = default;
        var v = line.Split(' ');
        if (v.Length != Fields) return false;
        try
        {
            // A flag other than "1" reads as false without failing the line, while a malformed
            // number throws and ends in the catch below.
            frame = new HostFrame
            {
                Delta = float.Parse(v[0], Invariant),
                Width = int.Parse(v[1], Invariant),
                Height = int.Parse(v[2], Invariant),
                Focused = v[3] == "1",
                Online = v[4] == "1",
                Input = new DeviceInput
                {
                    Keys = uint.Parse(v[5], NumberStyles.HexNumber, Invariant),
                    Mouse = new Vector2(float.Parse(v[6], Invariant), float.Parse(v[7], Invariant)),
                    MouseDown = v[8] == "1",
                    Wheel = float.Parse(v[9], Invariant),
                    Pad = new GamepadState
                    {
                        Connected = v[10] == "1",
                        Buttons = (GamepadButtons)int.Parse(v[11], NumberStyles.HexNumber, Invariant),
                        LeftStick = new Vector2(float.Parse(v[12], Invariant), float.Parse(v[13], Invariant)),
                        RightStick = new Vector2(float.Parse(v[14], Invariant), float.Parse(v[15], Invariant)),
                    },
                },
            };
            // float.Parse accepts NaN and Infinity without throwing, so the delta is tested here,
            // along with a size of zero or less.
            return frame.Width > 0 && frame.Height > 0 && float.IsFinite(frame.Delta);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return false;
        }
    }

    static string F(float value) => value.ToString("R", Invariant);
    static string B(bool value) => value ? "1" : "0";
}
