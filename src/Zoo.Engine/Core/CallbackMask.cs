using System.Collections.Concurrent;
using System.Reflection;
using Zoo.Engine.Physics;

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

readonly record struct CallbackPlan(CallbackMask Mask, int Order);

static class CallbackInspector
{
    static readonly ConcurrentDictionary<Type, CallbackPlan> Cache = new();

    // Found once per type, so a frame never visits a behaviour for a callback it does not override, and the
    // order among types is never worked out again.
    public static CallbackPlan Of(Type type) => Cache.GetOrAdd(type, Inspect);

    static CallbackPlan Inspect(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, "FixedUpdate", Type.EmptyTypes)) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, "Update", Type.EmptyTypes)) mask |= CallbackMask.Update;
        if (Overrides(type, "LateUpdate", Type.EmptyTypes)) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, "OnTriggerEnter", [typeof(Collider)])) mask |= CallbackMask.TriggerEnter;
        var order = type.GetCustomAttribute<UpdateOrderAttribute>(inherit: true)?.Order ?? UpdateOrder.Default;
        return new CallbackPlan(mask, order);
    }

    // By signature, so a behaviour may overload a callback's name with methods of its own.
    static bool Overrides(Type type, string name, Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method != null && method.DeclaringType != typeof(Behaviour) && method.GetBaseDefinition().DeclaringType == typeof(Behaviour);
    }
}
