/*
 * Holds the character panel's widgets, models and prices. Only maleObj and femaleObj may be null;
 * the other references must be filled in before use, while the two lists start empty.
 */
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

// The character panel; characters are "guns" in every name.
public class GunSelectionData
{
    public GameObject InsufficentCoinsPopup = null!;
    public GameObject SelectBtn = null!;
    public GameObject BuyBtn = null!;
    public int SelectedGun;
    public Text GunPriceText = null!;
    public GameObject LeftBtn = null!;
    public GameObject RightBtn = null!;
    public GameObject gunsModel = null!;
    public List<GameObject> Guns = [];
    public List<int> GunPrice = [];
    public GameObject? maleObj;
    public GameObject? femaleObj;
    public Button malebtn = null!;
    public Button femaleBtn = null!;
}
