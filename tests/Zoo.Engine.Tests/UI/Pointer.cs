using System.Numerics;
using Zoo.Engine.Input;

namespace Zoo.Engine.Tests.UI;

// Injects pointer frames the way the input system reports them.
internal static class Pointer
{
    public static void Press(GameHost host, Vector2 at) => Frame(host, new PointerState { Position = at, IsDown = true, WentDown = true });

    public static void DragTo(GameHost host, Vector2 at) => Frame(host, new PointerState { Position = at, IsDown = true });

    public static void Release(GameHost host, Vector2 at) => Frame(host, new PointerState { Position = at, WentUp = true });

    public static void Tap(GameHost host, Vector2 at)
    {
        Press(host, at);
        Release(host, at);
    }

    static void Frame(GameHost host, PointerState state)
    {
        host.Input.Pointer = state;
        host.Step();
        host.Input.Pointer = new PointerState { Position = state.Position };
    }
}
