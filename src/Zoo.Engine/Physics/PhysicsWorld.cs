namespace Zoo.Engine.Physics;

public sealed class PhysicsWorld
{
    public void Step(float dt) { }
}
