/*
 * Turns held keys and analogue amounts into Raw, the clamped target, and Value, which moves toward
 * that target at a limited rate. Each poll zeroes Analogue, lets the pad and the on-screen sticks
 * add to it, and only then calls Update, so a contribution added later is wiped unread.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Input;

// A named axis driven by two key pairs plus analogue contributions (on-screen sticks, injection). The value
// eases toward the pressed direction and back to rest, and jumps to 0 first when the direction reverses.
public sealed class InputAxis
{
    readonly Key positive;
    readonly Key altPositive;
    readonly Key negative;
    readonly Key altNegative;

    internal InputAxis(string name, Key positive, Key altPositive, Key negative, Key altNegative)
    {
        Name = name;
        this.positive = positive;
        this.altPositive = altPositive;
        this.negative = negative;
        this.altNegative = altNegative;
    }

    public string Name { get; }
    public float Sensitivity { get; set; } = 3f;
    public float Gravity { get; set; } = 3f;
    public float DeadZone { get; set; } = 0.001f;
    public bool Snap { get; set; } = true;
    public float Value { get; private set; }
    public float Raw { get; private set; }

    /// <summary>
    /// Injected persists until it is set again, while Analogue is rebuilt in each poll.
    /// </summary>
    internal float Injected;
    internal float Analogue;

    internal void Update(InputSystem input, float dt)
    {
        // Both values drop to 0 at once, without easing, so no leftover motion reaches the blocked
        // game.
        if (input.GameBlocked)
        {
            Raw = Value = 0f;
            return;
        }
        var keys = 0f;
        if (input.GetKey(positive) || input.GetKey(altPositive)) keys += 1f;
        if (input.GetKey(negative) || input.GetKey(altNegative)) keys -= 1f;
        // Opposite keys cancel out, and two keys of the same pair count once; the clamp keeps key
        // plus stick within full tilt.
        var target = Math.Clamp(keys + Analogue + Injected, -1f, 1f);
        if (MathF.Abs(target) < DeadZone) target = 0f;
        Raw = target;

        var value = Value;
        if (target != 0f)
        {
            if (Snap && value != 0f && MathF.Sign(value) != MathF.Sign(target)) value = 0f;
            // At sensitivity 3 and a 1/60 s frame the step is 0.05, so rest to full takes 20
            // frames; reversing from 0.8 gives -0.05, not 0.75.
            value = GameMath.MoveTowards(value, target, Sensitivity * dt);
        }
        else
        {
            value = GameMath.MoveTowards(value, 0f, Gravity * dt);
        }
        Value = MathF.Abs(value) < DeadZone ? 0f : value;
    }
}
