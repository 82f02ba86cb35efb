namespace Zoo.Engine.UI;

public sealed class UiSystem
{
    public void Update() { }
}
