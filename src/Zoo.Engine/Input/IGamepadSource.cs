namespace Zoo.Engine.Input;

// The pad the input system polls once per frame: the desktop's first connected pad, or one a test drives.
public interface IGamepadSource
{
    GamepadState Read();
}
