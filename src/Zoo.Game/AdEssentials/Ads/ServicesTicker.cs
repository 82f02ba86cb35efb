using Zoo.Services;

namespace Zoo.Game.AdEssentials.Ads;

// Drives the outside services once a frame in real time, so ads count down while the game is paused.
public sealed class ServicesTicker : Behaviour
{
    public ServiceSet? Services;

    protected override void Update() => Services?.Update(Time.UnscaledDeltaTime);
}
