using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

// How an event was sent: "name" alone, one "pair" or a "list" of parameters.
public sealed record LoggedEvent(string Name, string Form, IReadOnlyList<Parameter> Parameters);
