/*
 * Reads device facts from the running host on each access.
 */
namespace Zoo.Engine.Platform;

public static class Device
{
    public static int SystemMemorySize => GameHost.Running.Device.SystemMemorySize;
    public static string UniqueIdentifier => GameHost.Running.Device.UniqueIdentifier;
}
