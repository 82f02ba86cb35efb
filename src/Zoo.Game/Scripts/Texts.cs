/*
 * Groups four optional text labels; check each for null.
 */
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

[Serializable]
public sealed class Texts
{
    public Text? GameCompleteCoinText;
    public Text? GameREviveCoinText;
    public Text? truns;
    public Text? babyToFind;
}
