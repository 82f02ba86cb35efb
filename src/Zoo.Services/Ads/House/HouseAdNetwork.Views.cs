/*
 * Keeps banners and medium rectangles in a cycle of load, pay, wait and load again. CreateView
 * starts the first load, and UpdateView counts down to each later one. Payment needs a loaded ad
 * and a visible view, which can come in either order, so both OnViewLoaded and SetVisible try it.
 * Paying starts the refresh timer, and a failed load sets the same timer for its retry.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Services.Ads.House;

// Banners and medium rectangles load as soon as they are created, pay when a new creative is on screen,
// and refresh while visible.
public sealed partial class HouseAdNetwork
{
    public void CreateBanner(string adUnitId, AdViewPosition position) => CreateView(adUnitId, HouseAdKind.Banner, position);
    public void ShowBanner(string adUnitId) => SetVisible(adUnitId, HouseAdKind.Banner, true);
    public void HideBanner(string adUnitId) => SetVisible(adUnitId, HouseAdKind.Banner, false);

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        var unit = Existing(adUnitId, HouseAdKind.Banner);
        if (unit is null)
        {
            context.Log("House ads: a banner colour was set before the banner was created");
            return;
        }
        unit.BackgroundColor = color;
    }

    public void CreateMRec(string adUnitId, AdViewPosition position) => CreateView(adUnitId, HouseAdKind.MRec, position);
    public void ShowMRec(string adUnitId) => SetVisible(adUnitId, HouseAdKind.MRec, true);
    public void HideMRec(string adUnitId) => SetVisible(adUnitId, HouseAdKind.MRec, false);

    public void ClickView(HouseAdUnit unit)
    {
        if (!unit.Showing || unit.Ad is null)
            return;
        var stream = (AdViewEventStream)StreamOf(unit.Kind);
        var id = unit.Id;
        var ad = unit.Ad;
        Post(HouseAdEventKind.Clicked, stream, id, ad);
        // Expanded is read from ExpandedTimer, so it must be tested before the timer is set. A
        // click on an expanded view only extends it: with ExpandedTime at 2, clicks at 0 s and 1.5
        // s collapse it at 3.5 s.
        if (!unit.Expanded)
            Post(HouseAdEventKind.Expanded, stream, id, ad);
        unit.ExpandedTimer = settings.ExpandedTime;
    }

    void CreateView(string adUnitId, HouseAdKind kind, AdViewPosition position)
    {
        // Without this test Unit would hand back the other format's unit, and this call would move
        // it and start its load.
        if (units.TryGetValue(adUnitId, out var existing) && existing.Kind != kind)
        {
            context.Log("House ads: an ad unit was created twice with different formats");
            return;
        }
        var unit = Unit(adUnitId, kind);
        // Creating a view again moves it. StartLoad acts on idle units only, so an ad that is
        // loading or ready is not disturbed.
        unit.Position = position;
        StartLoad(unit);
    }

    void SetVisible(string adUnitId, HouseAdKind kind, bool visible)
    {
        var unit = Existing(adUnitId, kind);
        if (unit is null)
        {
            if (visible)
                context.Log($"House ads: a {FormatName(kind)} was shown before it was created");
            return;
        }
        // Hiding keeps the ad and halts its refresh: with 30 s set, a view hidden after 10 s goes
        // on with 20 s left when shown again.
        unit.Visible = visible;
        if (visible)
            PayImpressionIfDue(unit);
    }

    void OnViewLoaded(HouseAdUnit unit) => PayImpressionIfDue(unit);

    void PayImpressionIfDue(HouseAdUnit unit)
    {
        // FinishLoad clears ImpressionPaid for each new ad, so hiding and showing the same ad pays
        // once.
        if (!unit.Showing || unit.ImpressionPaid || unit.Ad is null)
            return;
        unit.ImpressionPaid = true;
        unit.RefreshTimer = settings.BannerRefresh;
        var stream = StreamOf(unit.Kind);
        var id = unit.Id;
        var ad = unit.Ad;
        Post(HouseAdEventKind.RevenuePaid, stream, id, ad);
    }

    void UpdateView(HouseAdUnit unit, float deltaTime)
    {
        if (unit.ExpandedTimer > 0f)
        {
            // This time runs on while the view is hidden.
            unit.ExpandedTimer -= deltaTime;
            if (unit.ExpandedTimer <= 0f && unit.Ad is not null)
            {
                var stream = (AdViewEventStream)StreamOf(unit.Kind);
                var id = unit.Id;
                var ad = unit.Ad;
                Post(HouseAdEventKind.Collapsed, stream, id, ad);
            }
        }
        // A failed load retries after the refresh time; a creative on screen is replaced after it, the old one
        // staying up until the next has loaded.
        var waiting = unit.State == HouseAdUnitState.Idle || (unit.State == HouseAdUnitState.Ready && unit.Visible && unit.ImpressionPaid);
        // A timer at or below 0 means nothing is scheduled, so a BannerRefresh of 0 turns off both
        // refresh and retry here.
        if (!waiting || unit.RefreshTimer <= 0f)
            return;
        unit.RefreshTimer -= deltaTime;
        if (unit.RefreshTimer > 0f)
            return;
        // StartLoad ignores a unit that is Ready. Ad and ImpressionPaid are left alone, so showing
        // the view again during the load does not pay the old ad twice.
        if (unit.State == HouseAdUnitState.Ready)
            unit.State = HouseAdUnitState.Idle;
        StartLoad(unit);
    }
}
