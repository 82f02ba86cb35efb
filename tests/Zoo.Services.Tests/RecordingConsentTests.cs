/*
 * Checks what a RecordingConsent does with lines appended to the JSON-lines files that share it:
 * held while pending, written once given, dropped once refused. Each test builds a consent, hands
 * it to a pair of files in separate folders, appends numbered lines and reads back from disk what
 * arrived.
 */
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests;

public sealed class RecordingConsentTests : IDisposable
{
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    (JsonLinesFile A, JsonLinesFile B) Files(RecordingConsent consent) => (
        new JsonLinesFile(Path.Combine(fixture.DataDir, "a", "a.jsonl"), fixture.Log.Add, consent),
        new JsonLinesFile(Path.Combine(fixture.DataDir, "b", "b.jsonl"), fixture.Log.Add, consent));

    static void Line(JsonLinesFile file, int n) => file.Append(w => w.WriteNumber("n", n));

    /// <summary>
    /// A missing file reads as no lines, so an empty result does not tell "never created" from
    /// "created empty"; the pending test looks for the folder instead.
    /// </summary>
    string[] Read(string name) =>
        File.Exists(Path.Combine(fixture.DataDir, name, name + ".jsonl")) ? File.ReadAllLines(Path.Combine(fixture.DataDir, name, name + ".jsonl")) : [];

    [Fact]
    public void Held_lines_reach_their_own_files_in_order_on_consent_and_later_lines_go_straight_there()
    {
        var consent = new RecordingConsent(RecordingConsentState.Pending);
        var (a, b) = Files(consent);
        // The two files take turns, so the shared hold has to remember which file each line
        // belongs to as well as the order: a gets 1 and 3, b gets 2.
        Line(a, 1);
        Line(b, 2);
        Line(a, 3);
        Assert.False(Directory.Exists(Path.Combine(fixture.DataDir, "a")), "nothing touches the disk while pending");

        consent.Give();
        Line(a, 4);
        Assert.Equal(["{\"n\":1}", "{\"n\":3}", "{\"n\":4}"], Read("a"));
        Assert.Equal(["{\"n\":2}"], Read("b"));
        Assert.Equal(0, consent.HeldLines);
    }

    [Fact]
    public void Refusing_drops_the_held_lines_and_every_later_one_and_a_late_consent_changes_nothing()
    {
        var consent = new RecordingConsent(RecordingConsentState.Pending);
        var (a, _) = Files(consent);
        Line(a, 1);
        consent.Refuse();
        Line(a, 2);
        consent.Give();
        Line(a, 3);

        Assert.Empty(Read("a"));
        Assert.Equal(RecordingConsentState.Refused, consent.State);
    }

    [Fact]
    public void An_answer_that_never_comes_holds_a_bounded_number_of_lines()
    {
        var consent = new RecordingConsent(RecordingConsentState.Pending);
        var (a, _) = Files(consent);
        // Ten lines more than may be held.
        for (var n = 0; n < RecordingConsent.MaxHeldLines + 10; n++)
            Line(a, n);
        Assert.Equal(RecordingConsent.MaxHeldLines, consent.HeldLines);

        consent.Give();
        var lines = Read("a");
        Assert.Equal(RecordingConsent.MaxHeldLines, lines.Length);
        Assert.Equal("{\"n\":0}", lines[0]);
    }
}
