using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zoo.Engine.Core;

// Compiles the game's code on a worker thread while it starts, so the first cage, panel or ride of a run does not
// stop the frame for the compiler: on first use a method is compiled on the thread that calls it, and a new
// stretch of play calls hundreds at once. Generic code is left out (it is compiled per type it is used with).
public static class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
                                  BindingFlags.Public | BindingFlags.NonPublic;

    // After the delay, so that the first frame does not share the processor with it. Namespaces left out (and
    // those inside them) hold code that the frame never runs, such as tools' scenes or work done on workers: each
    // compiled method costs memory for as long as the game runs.
    public static Task Start(TimeSpan delay, string[] leftOut, params Assembly[] assemblies) => Task.Delay(delay).ContinueWith(_ =>
    {
        foreach (var assembly in assemblies)
            Prepare(assembly, leftOut);
    }, CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

    // The number of methods compiled.
    public static int Prepare(Assembly assembly, params string[] leftOut)
    {
        var count = 0;
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types.OfType<Type>().ToArray();
        }
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || IsLeftOut(type, leftOut)) continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    count++;
                }
                catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException or BadImageFormatException)
                {
                    // Some methods (P/Invoke stubs, runtime-provided bodies) cannot be prepared ahead; they compile as before.
                }
            }
        }
        return count;
    }

    static bool IsLeftOut(Type type, string[] leftOut)
    {
        var space = type.Namespace + ".";
        return leftOut.Any(left => space.StartsWith(left + ".", StringComparison.Ordinal));
    }
}
