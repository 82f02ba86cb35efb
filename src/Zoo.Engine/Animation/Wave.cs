namespace Zoo.Engine.Animation;

// Shapes the poses are made of, all in seconds.
static class Wave
{
    public static float Sin(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    // 0 -> 1 -> 0 once per period, smooth at both ends.
    public static float Pulse(float time, float period) => 0.5f - 0.5f * MathF.Cos(time * MathF.Tau / period);

    // 0 at each landing, 1 at each apex.
    public static float Hop(float time, float period) => MathF.Abs(MathF.Sin(time * MathF.PI / period));

    // A one-shot 0 -> 1 over the given span, held at 1 afterwards.
    public static float Ramp(float time, float start, float span)
    {
        var t = Math.Clamp((time - start) / span, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    // Keyframes of a one-shot motion: the value moves smoothly from key to key and holds the last one.
    public static float Keys(float time, ReadOnlySpan<float> times, ReadOnlySpan<float> values)
    {
        if (time <= times[0]) return values[0];
        for (var i = 1; i < times.Length; i++)
        {
            if (time > times[i]) continue;
            return values[i - 1] + (values[i] - values[i - 1]) * Ramp(time, times[i - 1], times[i] - times[i - 1]);
        }
        return values[^1];
    }
}
