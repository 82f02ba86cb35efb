/*
 * Starts the game on one temporary data folder and compares the consent state with the event and
 * impression files on disk. Accepting lets events be written and lasts into the next start,
 * rejecting quits with neither file made, and a start that skips the splash holds its events in
 * memory until consent is given.
 */
using Zoo.Engine;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scenes;
using Zoo.Services;

namespace Zoo.Game.Tests.Shell;

// The notice on the real splash: shown until it is answered, and nothing recorded on disk before Accept.
public sealed class PrivacyNoticeTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    string EventsFile => Path.Combine(data.Path, "analytics", "events.jsonl");
    string ImpressionsFile => Path.Combine(data.Path, "attribution", "impressions.jsonl");

    GameHost Start(string scene = GameScenes.Splash)
    {
        var host = GameHost.CreateHeadless(new HostOptions { DataDir = data.Path, Seed = 7, Online = true, EchoLog = false, FirstScene = scene });
        GameScenes.Register(host);
        host.Start();
        return host;
    }

    [Fact]
    public void A_first_start_waits_for_the_answer_and_a_second_start_shows_no_notice()
    {
        // The first host is disposed at the end of this block, before the second opens the same
        // folder; only what was stored there carries the answer over.
        using (var host = Start())
        {
            // Far longer than the 5.2 s that reach the menu after Accept, so still being on the
            // splash shows that the notice holds it.
            host.RunSeconds(12f);
            Assert.Equal(GameScenes.Splash, host.CurrentScene);
            Assert.True(host.Find("PrivacyNotice")!.ActiveSelf);
            Assert.False(File.Exists(EventsFile), "nothing is recorded before Accept");

            PrivacyAnswer.Accept(host);
            host.RunSeconds(5.2f);
            Assert.Equal(GameScenes.MainMenu, host.CurrentScene);
            Assert.Equal(RecordingConsentState.Given, ServicesObject.Consent!.State);
            Assert.True(File.Exists(EventsFile), "the menu's events are recorded once accepted");
        }

        using (var again = Start())
        {
            Assert.Null(again.Find("PrivacyNotice"));
            // The file already has the first start's lines, so only growth beyond this count shows
            // that the second start records.
            var before = File.ReadAllLines(EventsFile).Length;
            again.RunSeconds(5.2f);
            Assert.Equal(GameScenes.MainMenu, again.CurrentScene);
            Assert.True(File.ReadAllLines(EventsFile).Length > before, "a start after Accept records as it goes");
        }
    }

    // A run started past the splash (--scene) never saw the notice: its events wait in memory for an answer.
    [Fact]
    public void Unanswered_the_events_are_held_and_an_answer_writes_them_in_order()
    {
        using var host = Start(GameScenes.MainMenu);
        host.RunSeconds(8f);
        var consent = ServicesObject.Consent!;
        Assert.True(consent.HeldLines > 0, "the menu's events are held");
        Assert.False(File.Exists(EventsFile));
        Assert.False(File.Exists(ImpressionsFile));
        // Taken before Give, as the number of lines that the answer has to write out.
        var held = consent.HeldLines;

        consent.Give();
        var lines = File.ReadAllLines(EventsFile);
        // Held lines count events and impressions together, so the two files must add up to them:
        // none lost, none written twice.
        Assert.Equal(held, lines.Length + File.ReadAllLines(ImpressionsFile).Length);
        Assert.Equal(lines.Order(StringComparer.Ordinal), lines);
    }

    [Fact]
    public void Rejecting_records_nothing_and_quits()
    {
        using var host = Start();
        host.RunSeconds(12f);

        PrivacyAnswer.Reject(host);
        host.Step();
        Assert.True(host.QuitRequested);
        Assert.Equal(RecordingConsentState.Refused, ServicesObject.Consent!.State);
        Assert.False(File.Exists(EventsFile));
        Assert.False(File.Exists(ImpressionsFile));
    }
}
