/*
 * Pairs a loading image with its text; either may be null.
 */
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

[Serializable]
public sealed class LoadingData
{
    public Image? Loadingimage;
    public Text? LoadingText;
}
