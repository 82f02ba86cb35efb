/*
 * Values a routine yields to pause itself. The seconds and end-of-frame types carry no waiting
 * logic, while WaitUntil and WaitWhile call their delegate whenever KeepWaiting is read, so the
 * delegate should be cheap and free of side effects.
 */
namespace Zoo.Engine.Core;

// What a routine may yield besides null (next frame), another routine or a nested IEnumerator.
public interface IWaitCondition
{
    bool KeepWaiting { get; }
}

public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

public sealed class WaitForEndOfFrame
{
    /// <summary>
    /// Holds no state, so one instance can serve several routines at once.
    /// </summary>
    public static readonly WaitForEndOfFrame Instance = new();
}

public sealed class WaitUntil : IWaitCondition
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    public bool KeepWaiting => !condition();
}

public sealed class WaitWhile : IWaitCondition
{
    readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) => this.condition = condition;
    public bool KeepWaiting => condition();
}
