using Zoo.Engine.UI;
using Zoo.Game.Content.Characters;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Names the keeper on the stage; it follows the character panel's browsing without the manager knowing.
sealed class KeeperNameLabel : Behaviour
{
    int shown = -1;

    public Text Label = null!;
    public GunSelectionData Guns = null!;

    protected override void Update()
    {
        var gun = Guns.SelectedGun;
        if (gun == shown) return;
        shown = gun;
        Label.Value = gun >= 0 && gun < KeeperModels.Count ? KeeperModels.Looks[gun].Name : "";
    }
}
