/*
 * Selects which hair and headwear shapes HumanFigure adds to a keeper.
 */
namespace Zoo.Game.Content.Characters;

public enum HairStyle
{
    Short,
    Ponytail,
    Bun,
    Cap,
    SafariHat,
}
