using Zoo.Engine.Core;
using Zoo.Engine.Navigation;

namespace Zoo.Engine;

public sealed partial class GameHost
{
    long lastSceneSerial;

    // Tells one load of a scene from the next, also of the same scene; a prepared scene has its number already.
    internal long SceneSerial { get; private set; }

    // The scene that code running now builds for: the prepared one during its steps, else the current one.
    internal long BuildSerial => World.Building?.Serial ?? SceneSerial;

    // The scene being built ahead, if any (see SceneManager.PrepareScene).
    public ScenePreparation? PreparedScene => World.Preparation;

    // Starts building a scene ahead, one step at the start of each frame; a later load of the same name then only
    // swaps it in, and a load of another scene drops it. Asking again for the scene being prepared changes nothing;
    // a name that is not registered is left to the load, which says so.
    public void PrepareScene(string name)
    {
        if (World.Preparation?.Name == name || !World.Scenes.Contains(name)) return;
        World.Prepare(new ScenePreparation(name, World.Scenes.Builder(name)(), ++lastSceneSerial));
    }

    internal void BakeNavigationWhenBuilt(NavBakeSettings settings)
    {
        if (World.Building is { } preparation) preparation.NavSettings = settings;
        else Navigation.Settings = settings;
    }
}
