using System.Globalization;
using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.GamePlay;

// The rides on the HUD: while a course is ridden, the ring count ("Ring 2 / 8") and a pointer along the top of
// the screen at the next ring; while a cart ride runs, the carts still standing and a pointer at the nearest; while walking, once a ride
// offer stands somewhere in the zoo, the same pointer at it, so it is found without searching.
public sealed class RideHud : Behaviour
{
    const float PointerEdge = 90f;

    public Tindle_AnimalLevelManger? Rides;
    public RideGuide? Guide;
    public GameObject? CountPlate;
    public Text? Count;
    public RectTransform? Pointer;
    public Text? PointerLabel;

    // The pointer's texts for distances up to this many metres (across the largest zoo) are made with the HUD.
    const int PreparedMetres = 200;
    // The ring counts prepared with the HUD: up to this many rings on a course.
    const int PreparedRings = 16;
    static readonly string[] PointerNames = ["Next ring", "Cart", "Ride"];

    readonly TextCache countText = new();
    readonly TextCache pointerText = new();

    // Made while the scene is built, behind the loading bar: every text a ride and the walk to it show, so
    // the labels make no string in play.
    public void PrepareTexts()
    {
        for (var total = 1; total <= PreparedRings; total++)
        {
            for (var ring = 1; ring <= total; ring++) countText.Get(ring, total, RingText);
        }
        for (var carts = 0; carts <= PreparedRings; carts++) countText.Get(carts, 0, CartsText);
        foreach (var name in PointerNames)
        {
            for (var side = -1; side <= 1; side++)
            {
                for (var metres = 0; metres <= PreparedMetres; metres++) pointerText.Get(metres, side, name, PointerText);
            }
        }
    }

    static string RingText(int ring, int total) => string.Create(CultureInfo.InvariantCulture, $"Ring {ring} / {total}");

    static string CartsText(int carts, int _) => string.Create(CultureInfo.InvariantCulture, $"Carts to knock: {carts}");

    static string PointerText(int metres, int side, string name) =>
        string.Create(CultureInfo.InvariantCulture, $"{(side < 0 ? "< " : "")}{name} {metres} m{(side > 0 ? " >" : "")}");

    protected override void LateUpdate()
    {
        var riding = Rides?.AnimalParent is { ActiveInHierarchy: true };
        var rings = riding ? CourseProgress() : default;
        ShowCount(riding, rings);
        Vector3? target = null;
        var name = "";
        if (riding && Guide?.Goal is { } goal)
        {
            target = goal;
            name = rings.Total > 0 ? "Next ring" : "Cart";
        }
        else if (!riding && Rides?.CheckpointTrigger is { ActiveInHierarchy: true } offer)
        {
            target = offer.Transform.Position;
            name = "Ride";
        }
        Point(target, name);
    }

    void ShowCount(bool riding, (int Passed, int Total) rings)
    {
        var carts = riding && Rides?.destroyCart is { ActiveInHierarchy: true };
        var shown = riding && (rings.Total > 0 || carts);
        CountPlate?.SetActive(shown);
        if (!shown || Count == null) return;
        Count.Value = rings.Total > 0
            ? countText.Get(rings.Passed + 1, rings.Total, RingText)
            : countText.Get(Guide?.StandingCarts ?? 0, 0, CartsText);
    }

    // The rings passed so far on the course being ridden, and how many it has.
    (int Passed, int Total) CourseProgress()
    {
        if (Guide?.Course() is not { } course) return default;
        var rings = course.rings;
        for (var i = 0; i < rings.Length; i++)
            if (rings[i].ActiveSelf) return (i, rings.Length);
        return default;
    }

    // Across the top of the screen where the target lies left or right of the view; pinned to an edge, with an
    // arrow, when it is off the screen or behind.
    void Point(Vector3? target, string name)
    {
        var view = RenderScene.Current.ActiveCamera;
        var show = target != null && view != null && Pointer != null;
        Pointer?.GameObject.SetActive(show);
        if (!show) return;
        var camera = view!.Transform;
        var to = target!.Value - camera.Position;
        var across = Vector3.Dot(to, camera.Right);
        var ahead = Vector3.Dot(to, camera.Forward);
        // The view fills the window; the HUD's canvas is laid out in the room the ads leave, at its own scale.
        var room = Pointer!.Transform.Parent?.GameObject.GetComponent<RectTransform>()?.ScreenRect ?? new ScreenRect(0f, 0f, Screen.Width, Screen.Height);
        var scale = MathF.Min(room.Width / 1280f, room.Height / 720f);
        if (scale <= 0f) return;
        var halfWidth = room.Width * 0.5f / scale;
        var aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 16f / 9f;
        var reach = halfWidth - PointerEdge;
        var halfView = MathF.Tan(view.FieldOfView * 0.5f * GameMath.Deg2Rad) * aspect;
        var onWindow = ahead > 0.1f ? Screen.Width * 0.5f * (1f + across / (ahead * halfView)) : float.NaN;
        var x = float.IsNaN(onWindow) ? MathF.Sign(across) * reach : (onWindow - room.Center.X) / scale;
        var pinned = MathF.Abs(x) >= reach;
        x = Math.Clamp(x, -reach, reach);
        Pointer.AnchoredPosition = Pointer.AnchoredPosition with { X = x };
        if (PointerLabel == null) return;
        var metres = (int)MathF.Round(new Vector2(to.X, to.Z).Length());
        var side = !pinned ? 0 : x < 0f ? -1 : 1;
        PointerLabel.Value = pointerText.Get(metres, side, name, PointerText);
    }

    // A label changes only when its numbers do, and a text made once is kept: a ride passes the same distances
    // again and again, so before long the HUD builds no strings at all. Bounded, in case a run is very long.
    sealed class TextCache
    {
        const int MostTexts = 4096;
        // Made at a size that the prepared texts fill, so neither they nor the first rides grow it again.
        readonly Dictionary<(int, int, string?), string> made = new(2048);

        public string Get(int first, int second, Func<int, int, string> make)
        {
            if (made.TryGetValue((first, second, null), out var text)) return text;
            if (made.Count >= MostTexts) made.Clear();
            return made[(first, second, null)] = make(first, second);
        }

        public string Get(int first, int second, string name, Func<int, int, string, string> make)
        {
            if (made.TryGetValue((first, second, name), out var text)) return text;
            if (made.Count >= MostTexts) made.Clear();
            return made[(first, second, name)] = make(first, second, name);
        }
    }
}
