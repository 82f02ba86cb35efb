using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// On a level button's open marker: the tick shows only on a level already played through. No key stores that,
// so a level counts as done once a later one is open; the newest open level is the one to play and has none.
public sealed class LevelDoneTick : Behaviour
{
    public int Level;
    public GameObject? Tick;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var done = Level < PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked) - 1;
        if (Tick != null && Tick.ActiveSelf != done) Tick.SetActive(done);
    }
}
