namespace Zoo.Game.AdEssentials.Ads;

// The advertising scripts' twin of Rot.
public sealed class Rotate : Behaviour
{
    public float X;
    public float Y;
    public float Z;

    protected override void Update() => Transform.Rotate(new Vector3(X, Y, Z) * Time.DeltaTime);
}
