namespace Zoo.Game.Scripts;

// The names are shown to the player as the food's label.
public enum Stall
{
    Meat = 0,
    Banana = 1,
    Grass = 2,
    Carrot = 3,
    Fish = 4,
    Ham = 5,
    Melon = 6,
    Apple = 7,
}
