using Zoo.Game.Content.Animals;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// How the cards speak of an animal and a food: "The bear wanted fish, not bananas!"
static class FoodWords
{
    public static string Food(Stall kind) => kind switch
    {
        Stall.Meat => "meat",
        Stall.Banana => "bananas",
        Stall.Grass => "grass",
        Stall.Carrot => "carrots",
        Stall.Fish => "fish",
        Stall.Ham => "ham",
        Stall.Melon => "melon",
        _ => "apples",
    };

    public static string Animal(AnimalType animal) => AnimalTable.Of(animal).Name;

    public static string Happy(AnimalType animal) => $"The {Animal(animal)} is happy!";

    public static string Mismatch(AnimalType animal, Stall wanted, Stall given) =>
        $"The {Animal(animal)} wanted {Food(wanted)}, not {Food(given)}!";
}
