/*
 * Builds the local services on one context and bundles them in a ServiceSet, whose Update is this
 * class's own, so the game drives them through the set.
 */
using Zoo.Services.Ads.House;
using Zoo.Services.Analytics.Local;
using Zoo.Services.Attribution.Local;

namespace Zoo.Services;

// The desktop stand-ins for every outside service, sharing one context.
public sealed class LocalServices : IDisposable
{
    public LocalServices(ServiceContext context, ServiceSettings settings)
    {
        Ads = new HouseAdNetwork(context, settings.HouseAds);
        Analytics = new LocalAnalytics(context);
        Push = new LocalPushMessaging(context);
        Attribution = new LocalAttribution(context);
        // Comes last, since the set takes the services made above.
        Set = new ServiceSet(Ads, Analytics, Push, Attribution, context.Post, Update);
    }

    public HouseAdNetwork Ads { get; }
    public LocalAnalytics Analytics { get; }
    public LocalPushMessaging Push { get; }
    public LocalAttribution Attribution { get; }
    public ServiceSet Set { get; }

    public void Update(float deltaTime)
    {
        Ads.Update(deltaTime);
        Push.Update(deltaTime);
    }

    // Closes the record files kept open between lines.
    public void Dispose()
    {
        // Call Dispose once no more records will come: a later TrackAdImpression would open its
        // file again.
        Analytics.Dispose();
        Attribution.Dispose();
    }
}
