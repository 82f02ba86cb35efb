namespace Zoo.Services;

// Whether the player has agreed that their play is recorded. Until they answer, every record line is held in
// memory, in order across files, and written when they agree; refusing drops them and everything after.
public sealed class RecordingConsent
{
    // An answer that never comes (a run started past the notice) must not grow memory without end.
    public const int MaxHeldLines = 4096;

    readonly List<(JsonLinesFile File, byte[] Line)> held = [];

    public RecordingConsent(RecordingConsentState state) => State = state;

    public RecordingConsentState State { get; private set; }

    public int HeldLines => held.Count;

    public void Give()
    {
        if (State != RecordingConsentState.Pending)
            return;
        State = RecordingConsentState.Given;
        foreach (var (file, line) in held)
            file.Write(line);
        held.Clear();
    }

    public void Refuse()
    {
        State = RecordingConsentState.Refused;
        held.Clear();
    }

    internal void Hold(JsonLinesFile file, byte[] line)
    {
        if (held.Count < MaxHeldLines)
            held.Add((file, line));
    }
}
