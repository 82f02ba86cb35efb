/*
 * Tells Nature.Tree which tree to build; ContentShowcase lines up all three.
 */
namespace Zoo.Game.Content.Props;

public enum TreeKind
{
    Round,
    Pine,
    Palm,
}
