using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.GamePlay;

// Keeps the main card centred alone and moves it aside while the side card is up, so either way the pair
// sits in the middle of the screen.
public sealed class SideCardLayout : Behaviour
{
    public RectTransform? Main;
    public GameObject? Side;
    public float AsideX;

    protected override void LateUpdate()
    {
        if (Main == null) return;
        var x = Side != null && Side.ActiveSelf ? AsideX : 0f;
        Main.AnchoredPosition = new Vector2(x, Main.AnchoredPosition.Y);
    }
}
