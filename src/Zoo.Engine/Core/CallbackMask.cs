using System.Collections.Concurrent;
using System.Reflection;

namespace Zoo.Engine.Core;

[Flags]
enum CallbackMask
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    TriggerEnter = 8,
}

static class CallbackInspector
{
    static readonly ConcurrentDictionary<Type, CallbackMask> Cache = new();

    // Found once per type, so a frame never visits a behaviour for a callback it does not override.
    public static CallbackMask Of(Type type) => Cache.GetOrAdd(type, Inspect);

    static CallbackMask Inspect(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, "FixedUpdate")) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, "Update")) mask |= CallbackMask.Update;
        if (Overrides(type, "LateUpdate")) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, "OnTriggerEnter")) mask |= CallbackMask.TriggerEnter;
        return mask;
    }

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
