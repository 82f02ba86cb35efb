using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game.Scripts;

// One screen of the menu's selection chain, as the scene lists them on the manager in order: its panel, the screen
// event it reports as the player leads on, and whether an interstitial follows it. Back from a step shows the step
// before it (the first step's back is the main menu); the last step leads on to the character panel.
public sealed record MenuStep(GameObject Panel, Action<Tindle_Analytics> Report, bool Interstitial = false);
