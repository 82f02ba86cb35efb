namespace Zoo.Game.Content.Props;

// The decorations of the levels' set pieces.
public enum FestivalProp
{
    Balloons,
    GiftBox,
    BlossomTree,
    FlowerBed,
    Parasol,
    BeachBall,
    Pumpkin,
    HayBale,
    Snowman,
    SnowDrift,
    Lantern,
    FlagPole,
    Drum,
    Tent,
    Campfire,
    Fountain,
    LilyPond,
    StarStatue,
    RedCarpet,
}
