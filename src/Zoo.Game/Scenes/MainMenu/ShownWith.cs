namespace Zoo.Game.Scenes.MainMenu;

// Keeps one object shown exactly while another is, for controls that belong together but sit apart.
public sealed class ShownWith : Behaviour
{
    public GameObject? Source;
    public GameObject? Target;

    protected override void LateUpdate()
    {
        if (Source == null || Target == null) return;
        var on = Source.ActiveSelf;
        if (Target.ActiveSelf != on) Target.SetActive(on);
    }
}
