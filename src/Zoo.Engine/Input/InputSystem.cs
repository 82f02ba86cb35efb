namespace Zoo.Engine.Input;

public sealed class InputSystem
{
    public PointerState Pointer { get; set; }

    public void Poll() { }
}
