/*
 * Holds UTC time still until Now is set; inherited timers still use real time.
 */
namespace Zoo.Services.Tests.Support;

public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
