using Zoo.Services.Ads;
using Zoo.Services.Analytics;
using Zoo.Services.Attribution;

namespace Zoo.Services;

// The outside services the game talks to. Post hands work to the game's main thread (continuations of the
// services' tasks go through it). Update is called once per frame on the main thread with real (unscaled)
// seconds, so ads keep counting down while the game is paused.
public sealed record ServiceSet(
    IAdMediation Ads,
    IAnalyticsService Analytics,
    IPushMessaging Push,
    IAttributionSdk Attribution,
    Action<Action> Post,
    Action<float> Update);
