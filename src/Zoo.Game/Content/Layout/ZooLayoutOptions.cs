using Zoo.Game.Content.Animals;

namespace Zoo.Game.Content.Layout;

public sealed record ZooLayoutOptions
{
    // Cages open in the animal table's order; cages beyond it repeat the list.
    public static readonly IReadOnlyList<AnimalType> DefaultAnimals = [.. AnimalTable.All.Select(entry => entry.Type)];

    public int CageCount { get; init; } = 10;
    public IReadOnlyList<AnimalType> Animals { get; init; } = DefaultAnimals;
    // Seeds the scattering of trees, bushes and rocks; the zoo's plan itself does not depend on it.
    public int Seed { get; init; } = 1;
    public int TreeCount { get; init; } = 60;
    public int OuterTreeCount { get; init; } = 40;
    public int BushCount { get; init; } = 40;
    public int RockCount { get; init; } = 14;
    public int CartCount { get; init; } = 6;
    public int CheckpointCount { get; init; } = 8;
    public bool Sun { get; init; } = true;
    public Landscape Landscape { get; init; } = Landscape.Meadow;

    public AnimalType AnimalAt(int cage) => Animals[cage % Animals.Count];
}
