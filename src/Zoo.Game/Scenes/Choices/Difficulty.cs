/*
 * How hard a game is; PlayChoices starts from Normal, not the zero value Easy.
 */
namespace Zoo.Game.Scenes.Choices;

public enum Difficulty
{
    Easy,
    Normal,
    Hard,
}
