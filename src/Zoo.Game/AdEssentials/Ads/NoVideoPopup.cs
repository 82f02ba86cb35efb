using Zoo.Engine.UI;

namespace Zoo.Game.AdEssentials.Ads;

// Tells the player that a rewarded ad could not be shown; OK or the back key closes it. Its canvas sits
// over the scenes' own UI and under the ads. Each copy builds its own controls when it wakes: click actions
// of a template's buttons would be shared by every copy.
public sealed class NoVideoPopup : Behaviour
{
    public const string ResourceName = "NoVideo";
    public const string Message = "No video available right now.\nPlease try again later.";
    public const int SortOrder = 900;

    public static GameObject BuildTemplate()
    {
        var template = GameObject.CreateTemplate(ResourceName);
        template.AddComponent<NoVideoPopup>();
        return template;
    }

    public void Close() => Destroy(GameObject);

    protected override void Awake()
    {
        GameObject.AddComponent<Canvas>().SortOrder = SortOrder;
        GameObject.AddComponent<ModalLayer>();
        var dim = UiBuilder.Image(Transform, "Dim", new Color(0f, 0f, 0f, 0.6f));
        dim.CoversWindow = true;
        var panel = UiBuilder.Panel(dim.Transform, "Panel", new Color(0.16f, 0.2f, 0.28f));
        panel.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(620f, 320f));
        UiBuilder.Text(panel.Transform, "Message", Message, 36f).Rect().Place(Anchors.Top, new Vector2(0f, 40f), new Vector2(560f, 150f));
        var ok = UiBuilder.Button(panel.Transform, "OK", "OK", Close, new Color(0.98f, 0.78f, 0.2f), 34f);
        ok.Rect().Place(Anchors.Bottom, new Vector2(0f, -36f), new Vector2(220f, 76f));
        UiBuilder.OnBack(GameObject, Close);
    }
}
