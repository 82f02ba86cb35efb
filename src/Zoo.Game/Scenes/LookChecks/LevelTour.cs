using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.LookChecks;

// Look-check scene: the gameplay scene of the stored level seen from above the entrance walk, so a level's set
// piece, the map and the weather show on one screenshot. The data folder picks them: "SelectedLevel" as the game
// stores it, and for this tour only "TourMap" and "TourWeather" (0 to 2, in the menu's order).
public sealed class LevelTour : Behaviour
{
    public const string SceneName = "LevelTour";
    const string MapKey = "TourMap";
    const string WeatherKey = "TourWeather";

    public static void Build(GameHost host)
    {
        if (LaunchStep.Defer(host, SceneName)) return;
        if (PlayerPrefs.GetInt(ProgressKeys.CurrentGun(0)) == 0) PlayerPrefs.SetInt(ProgressKeys.CurrentGun(0), 1);
        var choices = PlayChoices.Current;
        choices.Map = (ZooMap)Math.Clamp(PlayerPrefs.GetInt(MapKey), 0, 2);
        choices.Weather = (ZooWeather)Math.Clamp(PlayerPrefs.GetInt(WeatherKey), 0, 2);
        GamePlayScene.Build(host);
        var view = new GameObject("TourCamera");
        view.AddComponent<Camera>().Depth = 20f;
        view.Transform.Position = new Vector3(7f, 12f, -21f);
        view.Transform.Rotation = Euler.LookRotation(new Vector3(0f, 0f, 1f) - view.Transform.Position);
        view.AddComponent<LevelTour>();
    }

    protected override void Start() => Tindle_GameplayManager.Instance?.ObjectiveOkBtn();
}
