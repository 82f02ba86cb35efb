/*
 * Checks which links the engine will open and where the device identifier comes from. The link
 * test starts a headless host whose opener records calls instead of launching anything, then calls
 * the static Application. The identifier test starts hosts one after another on data folders and
 * reads the static Device while each host is alive.
 */
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

public class ApplicationTests
{
    /// <summary>
    /// A space in the path does not get a link refused, but a bare host name without a scheme does.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("; rm -rf /", false)]
    public void Only_http_and_https_links_are_opened(string url, bool opened)
    {
        var opener = new RecordingLinkOpener();
        using var host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, LinkOpener = opener, FirstScene = "T" });
        host.RegisterScene("T", () => { });
        host.Start();
        Application.OpenURL(url);
        Assert.Equal(opened, opener.Opened.Count == 1);
        if (!opened) Assert.Contains(host.Log, l => l.Contains("link refused"));
    }

    [Fact]
    public void Device_identifier_is_stable_across_runs()
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        string first;
        using (TestHost.Create(() => { }, dir)) first = Device.UniqueIdentifier;
        using (TestHost.Create(() => { }, dir)) Assert.Equal(first, Device.UniqueIdentifier);
        // A different folder must give a different identifier, so the value belongs to the data
        // folder and not to the machine.
        using (var other = new TempFolder())
        using (TestHost.Create(() => { }, other.Path)) Assert.NotEqual(first, Device.UniqueIdentifier);
    }
}
