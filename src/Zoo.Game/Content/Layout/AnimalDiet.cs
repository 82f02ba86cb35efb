using Zoo.Game.Content.Animals;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Layout;

// Which stall's food each animal eats, as its entry in the animal table says.
public static class AnimalDiet
{
    public static Stall FoodOf(AnimalType animal) => AnimalTable.Of(animal).Diet;
}
