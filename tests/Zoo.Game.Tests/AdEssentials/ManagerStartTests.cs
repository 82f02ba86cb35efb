/*
 * Steps the harness once, online and offline, to check what the manager does in its first frame.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class ManagerStartTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_manager_writes_initialized_only_when_online_and_always_clears_the_banner_alpha(bool online)
    {
        using var h = new AdsHarness(online);
        h.Manager.BannerColor = new Color(0.2f, 0.4f, 0.6f, 0.9f);
        var start = h.Host.Log.Count;
        h.Host.Step();

        Assert.Equal(online ? ["Initialized"] : [], h.LogSince(start));
        // Only alpha changes, from 0.9 to 0; red, green and blue stay as they were set.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), h.Manager.BannerColor);
    }
}
