using System.Numerics;
using Zoo.Engine.Input;

namespace Zoo.Journeys;

// What the player's hands do during one frame: the keys held and the pad's left stick.
readonly record struct Act(uint Keys, Vector2 Stick)
{
    public static readonly Act None = default;

    public static Act Press(Key key) => new(1u << (int)key, Vector2.Zero);
}
