using Zoo.Engine.Core;

namespace Zoo.Engine.Rendering;

// A component the renderer draws: it is listed in its host's render scene exactly while it is enabled on an
// active object, so the renderer never walks the object tree.
public abstract class Renderable : Behaviour
{
    internal int Slot = -1;

    protected override void OnEnable() => RenderScene.Of(Host).Add(this);
    protected override void OnDisable() => RenderScene.Of(Host).Remove(this);
    protected override void OnCloned() => Slot = -1;
}
