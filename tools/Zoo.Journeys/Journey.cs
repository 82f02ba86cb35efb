using Zoo.Engine;

namespace Zoo.Journeys;

// One recorded journey: where it starts, what the player does, and what must hold at its end for a recording to
// be kept (so a re-recording against a changed game fails instead of keeping a journey that went astray).
// Attended journeys see the full-screen ads a player sees and close them; the others run as any headless run.
sealed record Journey(string Name, string? Scene, Func<Moves, IEnumerable<IEnumerable<Act>>> Script, Func<GameHost, string?> Check, bool Attended = false);
