namespace Zoo.Engine.Input;

public sealed class InputSystem
{
    public void Poll() { }
}
