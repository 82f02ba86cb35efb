using Zoo.Game.Content.Animals.Kinds;

namespace Zoo.Game.Content.Animals;

// The animals of the zoo, one entry each, in the order their cages open: a friendly mix of big and small. An entry
// and its content (model, icon, colours) live in one file under Kinds/, named after its AnimalType.
static class AnimalTable
{
    public static IReadOnlyList<AnimalEntry> All { get; } =
    [
        Zebra.Entry, Lion.Entry, Elephant.Entry, Giraffe.Entry, Bear.Entry,
        Gorilla.Entry, Hippo.Entry, Crocodile.Entry, Rhino.Entry, Cheeta.Entry,
        Fox.Entry, Wolf.Entry, Boar.Entry, Stag.Entry, Buffalo.Entry,
    ];

    static readonly AnimalEntry[] byType = [.. All.OrderBy(entry => entry.Type)];

    public static AnimalEntry Of(AnimalType type) => byType[(int)type];
}
