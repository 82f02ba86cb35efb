using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Animals;

// The common shape of a four-legged animal facing +z: the body joint sits at hip height, the legs hang from it to
// the ground, the neck carries the head. Each part is sculpted in its joint's own space, so a pose that turns a
// joint turns exactly the part it should.
sealed class Quadruped
{
    public float HipHeight { get; init; }
    // x is half the distance between the left and right legs; y and z are relative to the body joint.
    public Vector3 FrontHip { get; init; }
    public Vector3 BackHip { get; init; }
    public Vector3 NeckBase { get; init; }
    public Vector3 HeadOffset { get; init; }
    public Vector3 TailBase { get; init; }
    // Degrees the legs lean outward (the crocodile's sprawl).
    public float Splay { get; init; }

    public Sculpt Body { get; } = new();
    public Sculpt Neck { get; } = new();
    public Sculpt Head { get; } = new();
    public Sculpt Tail { get; } = new();
    public Sculpt FrontLeg { get; } = new();
    public Sculpt BackLeg { get; } = new();

    public float FrontLegLength => (HipHeight + FrontHip.Y) / MathF.Cos(Splay * MathF.PI / 180f);
    public float BackLegLength => (HipHeight + BackHip.Y) / MathF.Cos(Splay * MathF.PI / 180f);

    // Straight legs with a foot (paw or hoof) touching the ground.
    public Quadruped Legs(Color coat, Color foot, float thickness, float footHeight, float footLength)
    {
        Leg(FrontLeg, FrontLegLength, coat, foot, thickness, footHeight, footLength);
        Leg(BackLeg, BackLegLength, coat, foot, thickness * 1.08f, footHeight, footLength);
        return this;
    }

    static void Leg(Sculpt leg, float length, Color coat, Color foot, float thickness, float footHeight, float footLength)
    {
        leg.Limb(coat, new Vector3(0, thickness * 0.3f, 0), new Vector3(0, -length + footHeight, 0), thickness);
        leg.Nub(foot, new Vector3(0, -length + footHeight * 0.5f, footLength * 0.15f),
            new Vector3(thickness * 1.05f, footHeight, footLength));
    }

    public RigDesign Build()
    {
        var rig = new RigDesign();
        var body = rig.Add("Body", 0, new Vector3(0, HipHeight, 0), Body, shadow: true);
        var neck = rig.Add("Neck", body, NeckBase, Neck);
        rig.Add("Head", neck, HeadOffset, Head);
        rig.Add("Tail", body, TailBase, Tail);
        rig.Add("LegFL", body, FrontHip with { X = -FrontHip.X }, FrontLeg, euler: new Vector3(0, 0, -Splay));
        rig.Add("LegFR", body, FrontHip, FrontLeg, euler: new Vector3(0, 0, Splay));
        rig.Add("LegBL", body, BackHip with { X = -BackHip.X }, BackLeg, euler: new Vector3(0, 0, -Splay));
        rig.Add("LegBR", body, BackHip, BackLeg, euler: new Vector3(0, 0, Splay));
        return rig;
    }
}
