/*
 * Maps an animal to the stall whose food it eats, through a single switch with no state.
 */
using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Layout;

// Which stall's food each animal eats; between them the fifteen animals use all eight foods.
public static class AnimalDiet
{
    /// <summary>
    /// The giraffe has no line of its own and gets its apple from the last case. A new animal left
    /// out here would also eat apples without an error, whereas AnimalDesigns throws for one it
    /// doesn't know.
    /// </summary>
    public static Stall FoodOf(AnimalType animal) => animal switch
    {
        AnimalType.Bear => Stall.Fish,
        AnimalType.Boar => Stall.Carrot,
        AnimalType.Fox => Stall.Ham,
        AnimalType.Wolf => Stall.Meat,
        AnimalType.Crocodile => Stall.Fish,
        AnimalType.Rhino => Stall.Grass,
        AnimalType.Cheeta => Stall.Meat,
        AnimalType.Stag => Stall.Apple,
        AnimalType.Hippo => Stall.Melon,
        AnimalType.Zebra => Stall.Grass,
        AnimalType.Buffalo => Stall.Grass,
        AnimalType.Lion => Stall.Meat,
        AnimalType.Gorilla => Stall.Banana,
        AnimalType.Elephant => Stall.Melon,
        _ => Stall.Apple,
    };
}
