/*
 * Names the animal kinds, with explicit numbers so that reordering members changes no value.
 */
namespace Zoo.Game;

public enum AnimalType
{
    Bear = 0,
    Boar = 1,
    Fox = 2,
    Wolf = 3,
    Crocodile = 4,
    Rhino = 5,
    Cheeta = 6,
    Stag = 7,
    Hippo = 8,
    Zebra = 9,
    Buffalo = 10,
    Lion = 11,
    Gorilla = 12,
    Elephant = 13,
    Giraffe = 14,
}
