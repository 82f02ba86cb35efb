using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Game.Tests.Actors;

namespace Zoo.Game.Tests.Content;

// Builds content inside a running headless host and hands back what the builder returned.
static class ContentHost
{
    public static (GameHost Host, T Value) Build<T>(Func<T> build, int seed = 1)
    {
        T value = default!;
        var host = ActorHost.Create(() => value = build(), seed);
        return (host, value);
    }

    public static Transform? Find(Transform scope, string name)
    {
        if (scope.GameObject.Name == name) return scope;
        for (var i = 0; i < scope.ChildCount; i++)
            if (Find(scope.GetChild(i), name) is { } found) return found;
        return null;
    }
}
