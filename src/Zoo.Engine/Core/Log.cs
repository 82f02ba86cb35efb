/*
 * Forwards messages to the running world's log, which is looked up at each call.
 */
namespace Zoo.Engine.Core;

public static class Log
{
    public static void Info(string message) => GameHost.Running.World.Log.Info(message);
    public static void Warning(string message) => GameHost.Running.World.Log.Warning(message);
    public static void Error(string message) => GameHost.Running.World.Log.Error(message);
}
