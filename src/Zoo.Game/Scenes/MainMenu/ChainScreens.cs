/*
 * Builds the four choice screens of the main menu and links them into the menu's chain. Steps is
 * an iterator: each stretch between yields builds one screen and stores it in the menu's panels,
 * and the last stretch also fills menuChain from those panels. Picking a card later runs its
 * lambda, which writes one field of the current PlayChoices.
 */
using System.Collections;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// The selection chain's steps, in order: mode, map, weather and difficulty. Each card keeps its choice for this
// launch and leads on; nothing is stored.
static class ChainScreens
{
    static readonly Color Dusk = new(0.55f, 0.45f, 0.85f);
    static readonly Color Rainy = new(0.4f, 0.55f, 0.75f);

    /// <summary>
    /// Read again each time a card's lambda runs, so a pick lands in whatever PlayChoices is
    /// current at that moment, not the one current when the screens were built.
    /// </summary>
    static PlayChoices Choices => PlayChoices.Current;

    // A screen a step, for a menu built a step a frame: each paints its pictures on first use.
    public static IEnumerator Steps(Transform canvas, Tindle_MainMenuManager menu)
    {
        // The caller must run the iterator to its end: the body starts only on the first MoveNext,
        // and menuChain is set after the third yield, so stopping early leaves the chain unset.
        var panels = menu.uiPanels;
        panels.ModeSelectionPanel = ChoiceScreen.Build(canvas, "ModeSelectionPanel", "Choose a mode", menu,
            new("KeeperMode", ContentPictures.Animal(AnimalType.Lion), "Keeper", "Feed every animal the food it loves", UiColors.Sunshine, () => Choices.Mode = PlayMode.Keeper),
            new("RideMode", ContentPictures.Animal(AnimalType.Elephant), "Rides", "Hop on an animal and race the course", UiColors.Sky, () => Choices.Mode = PlayMode.Rides));
        yield return null;
        panels.mapSelectionPanel = ChoiceScreen.Build(canvas, "mapSelectionPanel", "Choose a map", menu,
            new("SavannaMap", ContentPictures.Animal(AnimalType.Giraffe), "Savanna", "Sunny plains and tall friends", UiColors.Sunshine, () => Choices.Map = ZooMap.Savanna),
            new("ForestMap", ContentPictures.Animal(AnimalType.Bear), "Forest", "Shady trees and big paws", UiColors.Leaf, () => Choices.Map = ZooMap.Forest),
            new("JungleMap", ContentPictures.Animal(AnimalType.Gorilla), "Jungle", "Vines, heat and loud neighbours", UiColors.LeafDark, () => Choices.Map = ZooMap.Jungle));
        yield return null;
        panels.weatherSelectionPanel = ChoiceScreen.Build(canvas, "weatherSelectionPanel", "Choose the weather", menu,
            new("SunnyWeather", MenuIcons.Sun, "Sunny", "Blue skies all day", UiColors.Sunshine, () => Choices.Weather = ZooWeather.Sunny),
            new("CloudyWeather", MenuIcons.Cloud, "Cloudy", "Soft light, cool breeze", UiColors.Sky, () => Choices.Weather = ZooWeather.Cloudy),
            new("RainyWeather", MenuIcons.Rain, "Rainy", "Puddles for the hippos", Rainy, () => Choices.Weather = ZooWeather.Rainy));
        yield return null;
        panels.DifficultySelectionPanel = ChoiceScreen.Build(canvas, "DifficultySelectionPanel", "Choose the difficulty", menu,
            new("EasyDifficulty", MenuIcons.EasyStars, "Easy", "Take your time", UiColors.Leaf, () => Choices.Difficulty = Difficulty.Easy),
            new("NormalDifficulty", MenuIcons.NormalStars, "Normal", "A busy day at the zoo", UiColors.Sunshine, () => Choices.Difficulty = Difficulty.Normal),
            new("HardDifficulty", MenuIcons.HardStars, "Hard", "Hungry animals everywhere", Dusk, () => Choices.Difficulty = Difficulty.Hard));
        // Built last because each entry takes its panel by value now; an entry made before its
        // screen would hold the old reference. The array order is the chain order, so a new screen
        // needs both a panel above and an entry here. Each lambda names the analytics event for
        // its own screen, and only the map entry sets the Interstitial flag.
        menu.menuChain =
        [
            new(panels.ModeSelectionPanel, analytics => analytics.Mode_Screen_Event()),
            new(panels.mapSelectionPanel, analytics => analytics.Enviorment_Screen_Event(), Interstitial: true),
            new(panels.weatherSelectionPanel, analytics => analytics.Weather_Screen_Event()),
            new(panels.DifficultySelectionPanel, analytics => analytics.Difficulity_Screen_Event()),
        ];
    }
}
