/*
 * Works out the frame's pointer from queued states first, then a held injected state, then the
 * real mouse, and derives press, release and movement by comparing it with the previous poll. The
 * injection methods only store state, which takes effect at the next poll.
 */
using System.Numerics;

namespace Zoo.Engine.Input;

public sealed partial class InputSystem
{
    readonly Queue<(Vector2 Position, bool Down)> queuedPointer = new();
    (Vector2 Position, bool Down)? injectedPointer;

    void PollPointer(in DeviceInput devices, bool hasMouse)
    {
        var last = Pointer;
        Vector2 position;
        bool down;
        if (queuedPointer.TryDequeue(out var queued))
        {
            (position, down) = queued;
            // The last queued state stays in force, so after a click the pointer rests released at
            // that spot and the mouse is ignored until ClearInjected.
            injectedPointer = queued;
        }
        else if (injectedPointer is { } injected)
        {
            (position, down) = injected;
        }
        else if (hasMouse)
        {
            position = devices.Mouse;
            down = devices.MouseDown;
        }
        else
        {
            // With no mouse the pointer stays put and released, so Delta is zero.
            position = last.Position;
            down = false;
        }
        Wheel = devices.Wheel;
        Pointer = new PointerState
        {
            Position = position,
            IsDown = down,
            WentDown = down && !last.IsDown,
            WentUp = !down && last.IsDown,
            Delta = position - last.Position,
        };
        // Ownership outlasts the release frame and ends one poll later, so the owner can still be
        // told apart while WentUp is set.
        if (!down && !last.IsDown) PointerOwner = null;
    }

    public void SetKey(Key key, bool down) => injectedKeys[(int)key] = down;

    // A steady analogue value on top of the keys, until injected again (0 clears it).
    public void InjectAxis(string name, float value) => Axis(name).Injected = value;

    public void InjectButton(string name, bool down)
    {
        // Throws for any name but Jump, before anything is stored.
        CheckButton(name);
        jumpInjected = down;
    }

    // The pointer stays where it is put, pressed or not, until injected again.
    public void InjectPointer(Vector2 position, bool down)
    {
        // Pending clicks would otherwise be dequeued ahead of this state and then replace it.
        queuedPointer.Clear();
        injectedPointer = (position, down);
    }

    // A press in the next poll and the release in the one after.
    public void Click(Vector2 position)
    {
        // One entry is taken per poll, so press and release need two entries to show up as
        // WentDown and then WentUp.
        queuedPointer.Enqueue((position, true));
        queuedPointer.Enqueue((position, false));
    }

    public void ClearInjected()
    {
        Array.Clear(injectedKeys);
        foreach (var axis in axes) axis.Injected = 0f;
        jumpInjected = false;
        queuedPointer.Clear();
        injectedPointer = null;
    }
}
