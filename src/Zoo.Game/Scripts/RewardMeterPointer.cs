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
    // The swing passes the same few zones again and again: each text is made once.
    readonly Dictionary<int, string> multiplierLines = new();
    readonly Dictionary<int, string> amounts = new();

    public void rewardMultipler(int multipler)
    {
        var manager = Tindle_GameplayManager.Instance;
        if (manager == null) return;
        Log.Info(Text(multiplierLines, multipler, static m => m.ToString(CultureInfo.InvariantCulture) + "x"));
        var amount = manager.essentials.LevelPrize[manager.essentials.SelectedLevel] * multipler;
        if (RewardBtnText != null) RewardBtnText.Value = Text(amounts, amount, static a => a.ToString(CultureInfo.InvariantCulture));
        totalREward = amount;
    }

    static string Text(Dictionary<int, string> made, int value, Func<int, string> make)
    {
        if (!made.TryGetValue(value, out var text)) made[value] = text = make(value);
        return text;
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
