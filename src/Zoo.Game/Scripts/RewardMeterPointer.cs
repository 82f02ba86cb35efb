using System.Globalization;
using Zoo.Engine.Animation;
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

// The level-complete bonus: the pointer's swing reports the multiplier of the zone it passes, and a claim pays
// the level prize times the last one reported before moving on to the next level.
public sealed class RewardMeterPointer : Behaviour
{
    public int Mutipler;
    public Text? RewardBtnText;
    public int totalREward;

    public void rewardMultipler(int multipler)
    {
        var manager = Tindle_GameplayManager.Instance;
        if (manager == null) return;
        Log.Info(multipler.ToString(CultureInfo.InvariantCulture) + "x");
        var amount = manager.essentials.LevelPrize[manager.essentials.SelectedLevel] * multipler;
        if (RewardBtnText != null) RewardBtnText.Value = amount.ToString(CultureInfo.InvariantCulture);
        totalREward = amount;
    }

    public void reward()
    {
        var swing = GetComponent<Animator>();
        if (swing != null) swing.Enabled = false;
        var manager = Tindle_GameplayManager.Instance;
        if (manager == null) return;
        manager.AdCoins(totalREward);
        manager.Next();
    }

    public void Claim() { }
}
