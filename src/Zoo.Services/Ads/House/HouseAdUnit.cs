/*
 * Holds what the house network remembers about one ad id between updates, with setters kept to the
 * assembly so that other code can only read it.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Services.Ads.House;

// One ad unit of the house network; banners and medium rectangles also carry where and whether they show.
public sealed class HouseAdUnit
{
    internal HouseAdUnit(string id, HouseAdKind kind)
    {
        Id = id;
        Kind = kind;
    }

    public string Id { get; }
    public HouseAdKind Kind { get; }
    public HouseAdUnitState State { get; internal set; }
    public AdInfo? Ad { get; internal set; }
    public HouseCreative? Creative { get; internal set; }
    internal AdInfo? Empty { get; set; }

    public AdViewPosition Position { get; internal set; }
    public Color BackgroundColor { get; internal set; } = Color.Clear;
    public bool Visible { get; internal set; }
    public bool Expanded => ExpandedTimer > 0f;

    internal float Timer { get; set; }
    /// <summary>
    /// Seconds until a view's next refresh or retry; 0 or less when none is due.
    /// </summary>
    internal float RefreshTimer { get; set; }
    internal float ExpandedTimer { get; set; }
    internal bool ImpressionPaid { get; set; }

    public bool IsView => Kind is HouseAdKind.Banner or HouseAdKind.MRec;
    /// <summary>
    /// Asks for Ad and not for State, so a view still counts as showing while its next ad loads.
    /// </summary>
    public bool Showing => IsView && Visible && Ad is not null;
}
