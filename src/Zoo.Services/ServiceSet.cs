using Zoo.Services.Ads;
using Zoo.Services.Analytics;
using Zoo.Services.Attribution;

namespace Zoo.Services;

// The outside services the game talks to. Update is called once per frame on the main thread with real
// (unscaled) seconds, so ads keep counting down while the game is paused.
public sealed record ServiceSet(
    IAdMediation Ads,
    IAnalyticsService Analytics,
    IPushMessaging Push,
    IAttributionSdk Attribution,
    Action<float> Update);
