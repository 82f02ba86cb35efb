using System.Collections;
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game.Scripts;

// The menu's ad requests, all fire-and-forget through the facade.
public partial class Tindle_MainMenuManager
{
    public const float AppOpenDelay = 2f;

    static readonly WaitForSeconds BeforeWaitPanel = new(0.2f);
    static readonly WaitForSeconds WaitPanelShown = new(0.3f);

    static Tindle_AdManager? Ads => Tindle_AdManager.Instance;

    public void Show_Banner_Ad() => Ads?.Applovin_Show_MainMenu_Banner_Ad();

    public void Show_MREC_Ad() => Ads?.Applovin_Show_MREC_Ad();

    public void Hide_MREC_Ad() => Ads?.Applovin_Hide_MREC_Ad();

    public void Show_AppOpen_Ad() => Ads?.Applovin_Show_AppOpen_Ad();

    public void Show_Intertial_Ad() => StartCoroutine(Show_Intertial_Wait());

    // The action runs only when the ad closes after the reward was earned.
    public void Show_Rewarded_Ad(Action action) => Ads?.Applovin_Show_Rewarded_Ad(action);

    IEnumerator AppOpen()
    {
        yield return Waits.Seconds(AppOpenDelay);
        Show_AppOpen_Ad();
    }

    // Several can run at once when the player hurries through the screens; each requests its own ad.
    IEnumerator Show_Intertial_Wait()
    {
        yield return BeforeWaitPanel;
        AdWAitPanel.SetActive(true);
        yield return WaitPanelShown;
        Ads?.Applovin_Show_Intertial_Ad();
        AdWAitPanel.SetActive(false);
    }
}
