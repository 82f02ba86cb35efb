namespace Zoo.Engine.Input;

// The mouse button's presses queued like keys: each press the device reports is shown down for at least one
// frame and followed by a frame up before the next one, so a press and release between two polls, or two taps
// in two polls, each still make a click. Applied when the devices are sampled, so a tape records the frames as
// the game saw them.
sealed class MousePresses
{
    const int MostQueued = 2;

    int queued;
    bool shownDown;

    public bool Show(bool down, bool pressed)
    {
        if (pressed) queued = Math.Min(MostQueued, queued + 1);
        bool shown;
        if (shownDown)
        {
            // A press after a shown down needs a frame up first, or it would merge into the last one.
            shown = down && queued == 0;
        }
        else if (queued > 0)
        {
            shown = true;
            queued--;
        }
        else
        {
            shown = down;
        }
        shownDown = shown;
        return shown;
    }
}
