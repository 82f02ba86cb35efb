/*
 * Checks the scalar and vector helpers at their edges: rounding ties, angle wrap-around, smoothing
 * towards an angle, and the lengths below which a vector counts as zero.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class MathTests
{
    /// <summary>
    /// Ties go to the even neighbour, so 3.5 becomes 4 but 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(0.49f, 0)]
    public void Rounding_goes_half_to_even(float value, int expected) => Assert.Equal(expected, GameMath.RoundToInt(value));

    /// <summary>
    /// The turn is wrapped to at most half a circle: 540 is 180 after one full turn, and an exact
    /// half turn comes out positive.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    public void Delta_angle_is_the_shortest_turn(float from, float to, float expected) =>
        Assert.Equal(expected, GameMath.DeltaAngle(from, to), 3);

    [Fact]
    public void Smooth_damp_angle_turns_the_short_way_and_never_overshoots()
    {
        // The velocity carries over between calls and must be kept by the caller.
        var velocity = 0f;
        var angle = 350f;
        var last = angle;
        for (var i = 0; i < 200; i++)
        {
            // From 350 the short way to 20 leads upwards through 360, so the result approaches 380
            // and is not wrapped back.
            angle = GameMath.SmoothDampAngle(angle, 20f, ref velocity, 0.1f, float.PositiveInfinity, 1 / 60f);
            Assert.True(angle >= last - 1e-4f && angle <= 380f + 1e-4f, $"step {i}: {angle}");
            last = angle;
        }
        Assert.Equal(380f, angle, 2);
    }

    [Fact]
    public void Vector_thresholds()
    {
        // A zero vector has no direction; the angle is defined as 0 instead of NaN.
        Assert.Equal(0f, VectorMath.Angle(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(90f, VectorMath.Angle(Vector3.UnitZ, Vector3.UnitX), 3);
        Assert.Equal(180f, VectorMath.Angle(Vector3.UnitZ, -Vector3.UnitZ), 3);
        // A length of 1e-5 still counts as zero, while 2e-5 is scaled to unit length.
        Assert.Equal(Vector3.Zero, VectorMath.Normalize(new Vector3(1e-5f, 0, 0)));
        Assert.Equal(Vector3.UnitX, VectorMath.Normalize(new Vector3(2e-5f, 0, 0)));
        Assert.True(VectorMath.IsZero(new Vector3(9e-6f, 0, 0)));
        Assert.False(VectorMath.IsZero(new Vector3(1e-4f, 0, 0)));
    }
}
