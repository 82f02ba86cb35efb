/*
 * Groups an optional gameplay coin label with a coin count.
 */
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

[Serializable]
public sealed class Coin
{
    public Text? GameplayCoins;
    public int totalcoins;
}
