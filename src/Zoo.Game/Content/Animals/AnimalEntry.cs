using Zoo.Engine.Animation;
using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Animals;

// Everything the game knows about one kind of animal. The model and the icon are sculpted and painted on first
// use (see AnimalDesigns and ContentPictures), so listing an animal costs nothing until it is shown.
sealed record AnimalEntry(AnimalType Type, Stall Diet, Func<RigDesign> Design, Func<Picture> Icon)
{
    // How the cards speak of it: "The bear wanted fish".
    public string Name { get; init; } = Type.ToString().ToLowerInvariant();

    public Skeleton Skeleton { get; init; } = Rigs.FourLegged;

    // Two-legged animals carry the human joints and poses rather than the four legs.
    public bool TwoLegged { get; init; }

    public AnimatorController Controller => TwoLegged ? Rigs.HumanController : Rigs.FourLeggedController;
}
