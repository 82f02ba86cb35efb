namespace Zoo.Engine.Tweening;

public sealed class TweenManager
{
    public void Update() { }
}
