namespace Zoo.Game.Scripts;

// The main menu manager's data groups.
public enum CurrentField
{
    MainUiPanels = 0,
    Coins = 1,
    LevelSelectionData = 2,
    GunSelectionData = 3,
    LoadingData = 4,
}
