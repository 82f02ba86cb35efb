using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

public class Coins
{
    public Text MainMenuCoins = null!;
    public Text LevelSelectionCoins = null!;
    public Text GunSelectionCoins = null!;
    // Cached "TotalCoins"; buying decides on this copy.
    public int totalcoins;
}
