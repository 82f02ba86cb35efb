namespace Zoo.Game.Scenes.MainMenu;

// Brings a control's text up to date each time its screen shows, for settings that can change elsewhere.
public sealed class RefreshOnShow : Behaviour
{
    public Action? Refresh;

    protected override void OnEnable() => Refresh?.Invoke();
}
