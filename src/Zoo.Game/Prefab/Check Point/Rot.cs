namespace Zoo.Game.Prefab.CheckPoint;

// Degrees per second about the object's own axes.
public sealed class Rot : Behaviour
{
    public float X;
    public float Y;
    public float Z;

    protected override void Update() => Transform.Rotate(new Vector3(X, Y, Z) * Time.DeltaTime);
}
