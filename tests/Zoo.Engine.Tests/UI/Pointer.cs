using System.Numerics;

namespace Zoo.Engine.Tests.UI;

// Drives the pointer through the input system's injection, one frame per move; the input system derives
// presses and releases.
static class Pointer
{
    public static void Press(GameHost host, Vector2 at) => Frame(host, at, down: true);

    public static void DragTo(GameHost host, Vector2 at) => Frame(host, at, down: true);

    public static void MoveTo(GameHost host, Vector2 at) => Frame(host, at, down: false);

    public static void Release(GameHost host, Vector2 at) => Frame(host, at, down: false);

    public static void Tap(GameHost host, Vector2 at)
    {
        Press(host, at);
        Release(host, at);
    }

    static void Frame(GameHost host, Vector2 at, bool down)
    {
        host.Input.InjectPointer(at, down);
        host.Step();
    }
}
