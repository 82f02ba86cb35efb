namespace Zoo.Engine.Animation;

// The joints a procedural pose may move. Root is the whole model (for hops); the rest are its limbs.
public enum Joint
{
    Root,
    Body,
    Head,
    ArmL,
    ArmR,
    LegL,
    LegR,
    LegFL,
    LegFR,
    LegBL,
    LegBR,
    Tail,
}
