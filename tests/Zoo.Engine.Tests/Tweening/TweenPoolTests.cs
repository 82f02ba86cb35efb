using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Tweening;

namespace Zoo.Engine.Tests.Tweening;

// A tween its caller let go of (Pooled) is taken again by the next tween of its kind once it is over; the new
// one starts from its own values and runs only its own completion.
public class TweenPoolTests
{
    static (GameHost Host, Transform Cube) Make()
    {
        GameObject? cube = null;
        var host = TestHost.Create(() => cube = new GameObject("cube"));
        return (host, cube!.Transform);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pooled_tween_taken_again_runs_only_the_new_completion(bool killedFirst)
    {
        var (host, cube) = Make();
        using var _ = host;
        var first = 0;
        var second = 0;
        var old = cube.RotateTo(new Vector3(0, 90, 0), 0.5f).Pooled().OnComplete(() => first++);
        if (killedFirst) old.Kill();
        host.Step(40);
        Assert.Equal(killedFirst ? 0 : 1, first);

        var again = cube.RotateTo(new Vector3(0, 180, 0), 0.5f).OnComplete(() => second++);
        Assert.Same(old, again);
        Assert.True(again.IsPlaying);
        Assert.False(again.IsComplete);
        Assert.Equal(Ease.OutQuad, again.Ease);
        host.Step(40);

        Assert.Equal(killedFirst ? 0 : 1, first);
        Assert.Equal(1, second);
        Assert.Equal(180f, cube.EulerAngles.Y, 1e-2f);
        // Not pooled this time: a later tween is a new one.
        Assert.NotSame(again, cube.RotateTo(Vector3.Zero, 0.5f));
    }

    [Fact]
    public void A_tween_not_pooled_is_never_taken_again_and_other_kinds_are_not_mixed_up()
    {
        var (host, cube) = Make();
        using var _ = host;
        var kept = cube.ScaleTo(2f, 0.25f);
        var pooledJump = cube.JumpTo(new Vector3(1, 0, 0), 1f, 1, 0.25f).Pooled();
        host.Step(30);
        Assert.True(kept.IsComplete);

        Assert.NotSame(kept, cube.ScaleTo(1f, 0.25f));
        Assert.IsType<MoveTween>(cube.MoveTo(Vector3.Zero, 0.25f));
        Assert.Same(pooledJump, cube.JumpTo(new Vector3(2, 0, 0), 1f, 1, 0.25f));
    }
}
