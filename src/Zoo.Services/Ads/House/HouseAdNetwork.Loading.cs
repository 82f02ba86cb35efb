using System.Globalization;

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

    // The placement of a loaded ad is this and the network's running count, as "house-banner-7".
    static string PlacementPrefix(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Banner => "house-banner-",
        HouseAdKind.MRec => "house-mrec-",
        HouseAdKind.Interstitial => "house-inter-",
        HouseAdKind.Rewarded => "house-rewarded-",
        _ => "house-appopen-",
    };

    static readonly AdErrorInfo NetworkError = new(AdErrorInfo.NetworkError, "Network error");
    static readonly AdErrorInfo NoFill = new(AdErrorInfo.NoFill, "No Fill");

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
            FailLoad(unit, NetworkError);
            return;
        }
        if (random.NextDouble() >= settings.FillRate)
        {
            FailLoad(unit, NoFill);
            return;
        }
        (var low, var high) = EcpmRange(unit.Kind);
        var revenue = (low + (high - low) * random.NextDouble()) / 1000.0;
        var creative = HouseCreative.All[random.Next(HouseCreative.All.Count)];
        creativeCount++;
        var placement = string.Concat(PlacementPrefix(unit.Kind), creativeCount.ToString(CultureInfo.InvariantCulture));
        var ad = new AdInfo(id, FormatName(unit.Kind), NetworkName, placement, revenue);
        unit.State = HouseAdUnitState.Ready;
        unit.Ad = ad;
        unit.Creative = creative;
        unit.ImpressionPaid = false;
        Post(HouseAdEventKind.Loaded, stream, id, ad);
        if (unit.IsView)
            OnViewLoaded(unit);
    }

    void FailLoad(HouseAdUnit unit, AdErrorInfo error)
    {
        var stream = StreamOf(unit.Kind);
        var id = unit.Id;
        unit.State = HouseAdUnitState.Idle;
        // The loaded events of both banners reach every banner handler, so without this line a failed load hides
        // behind the other unit's success. Unit ids are deployment settings and stay out of the log.
        context.Log($"House ads: a {FormatName(unit.Kind)} ad did not load ({error.Message})");
        Post(HouseAdEventKind.LoadFailed, stream, id, null, error);
        if (unit.IsView)
            unit.RefreshTimer = settings.BannerRefresh;
    }

    // What a failed show reports for its ad; it says the same every time, so each unit keeps one.
    static AdInfo EmptyInfo(HouseAdUnit unit) => unit.Empty ??= new(unit.Id, FormatName(unit.Kind), NetworkName, "", 0.0);
}
