namespace Zoo.Game.Scripts;

// In a stall offer ItemImg is the food's picture; in a character's list it is the template of the food carried.
[Serializable]
public sealed class Items
{
    public Stall stallItem;
    public GameObject ItemImg = null!;
}
