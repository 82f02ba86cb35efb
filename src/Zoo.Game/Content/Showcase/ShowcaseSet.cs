/*
 * Lists the showcase scenes; each member's name ends a registered scene name.
 */
namespace Zoo.Game.Content.Showcase;

public enum ShowcaseSet
{
    Animals,
    People,
    Foods,
    Props,
    Zoo,
}
