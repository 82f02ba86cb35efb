/*
 * Simulates ad loading. StartLoad puts an idle unit into Loading and sets its timer; FinishLoad
 * draws random numbers to choose between a network error, no fill and an ad with a random creative
 * and revenue. The outcome leaves the unit Ready or Idle and is posted on the stream of its
 * format. Banner and rectangle units then get a further step: OnViewLoaded after a success, a
 * refresh timer after a failure.
 */
namespace Zoo.Services.Ads.House;

public sealed partial class HouseAdNetwork
{
    // US dollars per thousand impressions, low and high.
    static (double Low, double High) EcpmRange(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Banner => (0.2, 1.0),
        HouseAdKind.MRec => (0.5, 2.0),
        HouseAdKind.Interstitial => (5.0, 15.0),
        HouseAdKind.Rewarded => (10.0, 25.0),
        _ => (4.0, 10.0),
    };

    public static string FormatName(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Banner => AdFormatNames.Banner,
        HouseAdKind.MRec => AdFormatNames.MRec,
        HouseAdKind.Interstitial => AdFormatNames.Interstitial,
        HouseAdKind.Rewarded => AdFormatNames.Rewarded,
        _ => AdFormatNames.AppOpen,
    };

    void StartLoad(HouseAdUnit unit)
    {
        // A unit that is loading or already holds an ad ignores the request, so repeated calls do
        // not restart the delay.
        if (unit.State != HouseAdUnitState.Idle)
            return;
        unit.State = HouseAdUnitState.Loading;
        unit.Timer = settings.LoadDelay;
    }

    void FinishLoad(HouseAdUnit unit)
    {
        var stream = StreamOf(unit.Kind);
        var id = unit.Id;
        if (random.NextDouble() < settings.LoadFailureRate)
        {
            FailLoad(unit, new AdErrorInfo(AdErrorInfo.NetworkError, "Network error"));
            return;
        }
        // Only loads that passed the first draw get here: a failure rate of 0.1 and a fill rate of
        // 0.8 let 72% through.
        if (random.NextDouble() >= settings.FillRate)
        {
            FailLoad(unit, new AdErrorInfo(AdErrorInfo.NoFill, "No Fill"));
            return;
        }
        (var low, var high) = EcpmRange(unit.Kind);
        // The range is per thousand impressions: an interstitial with a draw of 0.5 gets 10
        // dollars, so 0.01 for this one.
        var revenue = (low + (high - low) * random.NextDouble()) / 1000.0;
        var creative = HouseCreative.All[random.Next(HouseCreative.All.Count)];
        // One count runs across the units, so placements differ even when the creative repeats.
        creativeCount++;
        var placement = $"house-{FormatName(unit.Kind).ToLowerInvariant()}-{creativeCount}";
        var ad = new AdInfo(id, FormatName(unit.Kind), NetworkName, placement, revenue);
        unit.State = HouseAdUnitState.Ready;
        unit.Ad = ad;
        unit.Creative = creative;
        unit.ImpressionPaid = false;
        Post(stream.RaiseLoaded, id, ad);
        if (unit.IsView)
            OnViewLoaded(unit);
    }

    void FailLoad(HouseAdUnit unit, AdErrorInfo error)
    {
        var stream = StreamOf(unit.Kind);
        var id = unit.Id;
        // Back to Idle so that StartLoad accepts the unit again.
        unit.State = HouseAdUnitState.Idle;
        // The loaded events of both banners reach every banner handler, so without this line a failed load hides
        // behind the other unit's success. Unit ids are deployment settings and stay out of the log.
        context.Log($"House ads: a {FormatName(unit.Kind)} ad did not load ({error.Message})");
        Post(stream.RaiseLoadFailed, id, error);
        if (unit.IsView)
            unit.RefreshTimer = settings.BannerRefresh;
    }

    /// <summary>
    /// Describes a unit whose ad cannot be shown because it is not ready: blank placement and no
    /// revenue.
    /// </summary>
    AdInfo EmptyInfo(HouseAdUnit unit) => new(unit.Id, FormatName(unit.Kind), NetworkName, "", 0.0);
}
