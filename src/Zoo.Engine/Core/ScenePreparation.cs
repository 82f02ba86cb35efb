using System.Collections;
using Zoo.Engine.Navigation;

namespace Zoo.Engine.Core;

// A scene built ahead, one step a frame, while another one runs. Its objects are kept apart until the load that
// asks for it: nothing updates, draws, collides with or finds them, and none of them gets a callback before the
// switch, where they take the place of the old scene as if built in that frame.
public sealed class ScenePreparation
{
    readonly SceneSteps steps;
    readonly List<GameObject> objects = new();

    internal ScenePreparation(string name, IEnumerator builder, long serial)
    {
        Name = name;
        steps = new SceneSteps(builder);
        Serial = serial;
    }

    public string Name { get; }
    public bool Built { get; private set; }

    // How many steps have run so far.
    public int StepsTaken { get; private set; }

    // What the scene has made so far, in creation order; a renderer may bring their meshes and pictures to the
    // graphics card before the switch.
    public IReadOnlyList<GameObject> Objects => objects;

    internal long Serial { get; }
    internal NavBakeSettings? NavSettings { get; set; }
    internal List<GameObject> Staged => objects;

    internal void TakeStep()
    {
        if (Built) return;
        StepsTaken++;
        steps.Next();
        Built = steps.Done;
    }
}
