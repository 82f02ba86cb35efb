/*
 * Pairs a loading image, which must be set, with optional text.
 */
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

public class Loadingitems
{
    public Image Loadingimage = null!;
    public Text? LoadingText;
}
