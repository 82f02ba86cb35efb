namespace Zoo.Game.Scripts;

// Quality buttons: btns[k] stands for level k + 1 and its first child marks the current level.
public class Tindle_Setting : Behaviour
{
    public List<GameObject> btns = new();

    protected override void Start()
    {
        ShowAllMarkers();
        var level = QualitySettings.GetQualityLevel();
        Log.Info(level.ToString());
        HideMarker(level);
    }

    public void SetQuality(int index)
    {
        QualitySettings.SetQualityLevel(index);
        ShowAllMarkers();
        HideMarker(index);
    }

    void ShowAllMarkers()
    {
        foreach (var button in btns) button.Transform.GetChild(0).GameObject.SetActive(true);
    }

    // Level 0 and levels beyond the buttons have no marker to hide.
    void HideMarker(int level)
    {
        if (level >= 1 && level <= btns.Count) btns[level - 1].Transform.GetChild(0).GameObject.SetActive(false);
    }
}
