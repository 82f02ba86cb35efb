/*
 * Pairs a player object with a level-end camera, both required.
 */
namespace Zoo.Game.Scripts;

[Serializable]
public sealed class PLayerController
{
    public GameObject playercont = null!;
    public GameObject levelEndCamera = null!;
}
