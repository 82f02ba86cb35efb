using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// On the fail panel: whenever it shows, the level-end view turns to the keeper and, when a rewarded ad can be
// shown, the revive panel is offered on top. Its reward revives the keeper at the same cage; declining, or no
// ad at all, leaves the fail panel with its Restart and Home.
public sealed class ReviveOffer : Behaviour
{
    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;
    static Tindle_AdManager? Ads => Tindle_AdManager.Instance;

    protected override void OnEnable()
    {
        var manager = Manager;
        LevelEndView.Show(manager, complete: false);
        if (Ads?.MarluneAdManager is not { RewardedAdReady: true }) return;
        manager.gameplayPanels.RevivePanel?.SetActive(true);
        Ads.MarluneAnalytics?.Revive_Screen_Event();
    }

    public void Watch() => Manager.Show_Rewarded_Ad(Claim);

    public void Decline()
    {
        Tindle_SoundManager.instance?.PlayBtnSound();
        Manager.gameplayPanels.RevivePanel?.SetActive(false);
    }

    // The reward: play goes on at the cage that failed, which shows its arrival marker and path again.
    void Claim()
    {
        var manager = Manager;
        Ads?.MarluneAnalytics?.Revive_Claim_Event();
        GameObject.SetActive(false);
        manager.Revive();
        manager.UpdateCages();
    }
}
