namespace Zoo.Game.Scenes.MainMenu;

// The grey marker of the level-0 button, which Tindle_Setting's buttons (levels 1 and up) do not cover.
public sealed class LowestQualityMarker : Behaviour
{
    public GameObject? Marker;

    protected override void LateUpdate()
    {
        var chosen = QualitySettings.GetQualityLevel() == 0;
        if (Marker != null && Marker.ActiveSelf == chosen) Marker.SetActive(!chosen);
    }
}
