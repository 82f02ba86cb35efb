using Zoo.Engine;
using Zoo.Engine.UI;

namespace Zoo.Game.Tests.Shell;

// A first start waits for the privacy notice; journeys about something else answer it at once, as a player would.
static class PrivacyAnswer
{
    public static void Accept(GameHost host) => Press(host, "Accept");

    public static void Reject(GameHost host) => Press(host, "Reject");

    static void Press(GameHost host, string name)
    {
        var notice = host.Find("PrivacyNotice") ?? throw new InvalidOperationException("the privacy notice is not there");
        var button = notice.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name);
        if (!button.Click())
            throw new InvalidOperationException($"the notice's {name} did nothing");
    }
}
