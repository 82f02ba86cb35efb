/*
 * Values index per-key arrays and select bits of a 32-bit mask, so they must run from 0 without
 * gaps and stay below 32.
 */
namespace Zoo.Engine.Input;

public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Escape,
    Enter,
    F11,
    Q,
    E,
    PageUp,
    PageDown,
}
