/*
 * What the player does in the zoo; PlayChoices starts from Keeper.
 */
namespace Zoo.Game.Scenes.Choices;

public enum PlayMode
{
    Keeper,
    Rides,
}
