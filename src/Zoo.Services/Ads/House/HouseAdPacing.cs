namespace Zoo.Services.Ads.House;

// The network's frequency cap on full-screen ads, counted in real seconds since the network was created (the
// launch): no interstitial before the launch delay or within the interval after the last one shown, and at most
// one app-open ad a launch when so set.
sealed class HouseAdPacing
{
    readonly HouseAdSettings settings;
    double now;
    double lastInterstitial = double.NegativeInfinity;
    bool appOpenShown;

    public HouseAdPacing(HouseAdSettings settings) => this.settings = settings;

    public void Advance(float deltaTime) => now += deltaTime;

    // Seconds until a show of this kind is allowed; 0 when it is allowed now.
    public double Wait(HouseAdKind kind)
    {
        if (kind == HouseAdKind.AppOpen)
            return appOpenShown && settings.AppOpenOncePerLaunch ? double.PositiveInfinity : 0.0;
        if (kind != HouseAdKind.Interstitial)
            return 0.0;
        var allowedAt = Math.Max(settings.InterstitialLaunchDelay, lastInterstitial + settings.InterstitialInterval);
        return Math.Max(0.0, allowedAt - now);
    }

    public void Shown(HouseAdKind kind)
    {
        if (kind == HouseAdKind.Interstitial)
            lastInterstitial = now;
        else if (kind == HouseAdKind.AppOpen)
            appOpenShown = true;
    }
}
