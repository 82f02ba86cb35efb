/*
 * The grounds a zoo is laid out on; PlayChoices starts from Savanna.
 */
namespace Zoo.Game.Scenes.Choices;

public enum ZooMap
{
    Savanna,
    Forest,
    Jungle,
}
