namespace Zoo.Engine.Input;

// What the player touched last, so on-screen hints can name the right buttons.
public enum InputDevice
{
    Keyboard,
    Gamepad,
}
