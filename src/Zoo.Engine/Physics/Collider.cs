using Zoo.Engine.Core;

namespace Zoo.Engine.Physics;

public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }
}
