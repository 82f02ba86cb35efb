/*
 * Runs parameterless methods of behaviours after a delay, once or repeatedly. Schedule finds the
 * method through Resolve, keeps its delegate for later calls and queues a pooled Call; RunDue runs
 * those whose time has come, in the order they were scheduled. Retire only empties a call, and the
 * sweep at the end of RunDue returns emptied ones to the pool, so the list keeps its positions
 * while it is walked.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zoo.Engine.Core;

// Calls by method name. Resolved when scheduled (a missing method fails at once) and kept running while the
// owner is hidden or disabled; only cancelling or destroying the owner stops them.
sealed class Scheduler
{
    sealed class Call
    {
        public Behaviour? Owner;
        public string Name = "";
        public Action<Behaviour>? Action;
        public double DueAt;
        /// <summary>
        /// Game seconds between runs; positive infinity marks a call that runs once.
        /// </summary>
        public double Period;
        public int ScheduledFrame;
    }

    // One open delegate per behaviour type and method, so scheduling a call creates none.
    static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> Methods = new();
    static readonly MethodInfo OpenOf = typeof(Scheduler).GetMethod(nameof(Open), BindingFlags.NonPublic | BindingFlags.Static)!;

    readonly World world;
    // Calls made with the world, so more calls waiting at once than before make none in play.
    const int CallRoom = 32;

    readonly List<Call> calls = new(CallRoom);
    readonly Stack<Call> spare = new(CallRoom);

    public Scheduler(World world)
    {
        this.world = world;
        for (var i = 0; i < CallRoom; i++) spare.Push(new Call());
    }

    public void Schedule(Behaviour owner, string methodName, float delay, float period)
    {
        // NaN needs its own test, because NaN <= 0 is false.
        if (period <= 0 || float.IsNaN(period))
            throw new ArgumentOutOfRangeException(nameof(period), period, $"repeat period of '{methodName}' must be positive");
        // A failed lookup is kept as null, so asking again throws without another search.
        var action = Methods.GetOrAdd((owner.GetType(), methodName), static key => Resolve(key.Item1, key.Item2))
            ?? throw new ArgumentException($"{owner.GetType().Name} has no parameterless method '{methodName}' to schedule");
        var call = spare.Count > 0 ? spare.Pop() : new Call();
        call.Owner = owner;
        call.Name = methodName;
        call.Action = action;
        call.DueAt = world.Clock.ElapsedPrecise + Math.Max(0, delay);
        call.Period = period;
        call.ScheduledFrame = world.Clock.FrameCount;
        owner.ScheduledCount++;
        calls.Add(call);
    }

    static Action<Behaviour>? Resolve(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            // One class at a time, most derived first, because a lookup on the derived type alone
            // would miss private methods of its base classes. A method that returns a value is
            // passed over and the search goes on.
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && m.ReturnType == typeof(void)) return (Action<Behaviour>)OpenOf.MakeGenericMethod(t).Invoke(null, [m])!;
        }
        return null;
    }

    static Action<Behaviour> Open<T>(MethodInfo method) where T : Behaviour
    {
        var typed = method.CreateDelegate<Action<T>>();
        return owner => typed((T)owner);
    }

    public void Cancel(Behaviour owner, string? methodName)
    {
        if (owner.ScheduledCount == 0) return;
        foreach (var call in calls)
            if (call.Owner == owner && (methodName == null || call.Name == methodName)) Retire(call);
    }

    public bool IsScheduled(Behaviour owner, string methodName)
    {
        if (owner.ScheduledCount == 0) return false;
        foreach (var call in calls)
            if (call.Owner == owner && call.Name == methodName) return true;
        return false;
    }

    // A call scheduled this frame runs on a later frame, even with a delay of 0.
    public void RunDue(int frame, double now)
    {
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Owner == null || call.ScheduledFrame == frame || now < call.DueAt) continue;
            var action = call.Action!;
            var owner = call.Owner;
            // Settled before the action runs, so a one-time call may schedule itself again and a
            // repeating one that throws stays scheduled. Due at 1.0 with a period of 0.5 and now
            // at 2.2, a call runs once here and is next due at 1.5, so it catches up one run at a
            // time.
            if (double.IsPositiveInfinity(call.Period)) Retire(call);
            else call.DueAt += call.Period;
            try
            {
                action(owner);
            }
            catch (Exception e)
            {
                world.Log.Error($"scheduled call {owner}.{call.Name} failed: {e}");
            }
        }
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            // Going from the end, RemoveAt shifts only entries already checked.
            if (calls[i].Owner != null) continue;
            spare.Push(calls[i]);
            calls.RemoveAt(i);
        }
    }

    void Retire(Call call)
    {
        if (call.Owner == null) return;
        call.Owner.ScheduledCount--;
        call.Owner = null;
        call.Action = null;
    }
}
