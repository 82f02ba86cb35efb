/*
 * One zoo animal: its picture, its model and its food stall.
 */
namespace Zoo.Game.Scripts;

[Serializable]
public sealed class Animals
{
    public string animalName = "";
    public Picture? animalImg;
    public GameObject animalObj = null!;
    public GameObject animalStallObj = null!;
}
