/*
 * Holds two negative sentinels, so neither can equal a timeout of zero or more.
 */
namespace Zoo.Engine.Platform;

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
