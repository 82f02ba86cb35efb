/*
 * Sculpts the keeper and baby part by part and joins the parts into a RigDesign. Keeper takes its
 * colours and headwear from a KeeperLook and lets Hair add to the head before the rig is put
 * together, while Baby uses fixed colours. Both give their joints the same names and the same
 * tree, because Rigs.AttachHuman puts one shared skeleton and controller on either figure. Each
 * part is sculpted around its own joint, so arms and legs run down from y = 0.
 */
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Characters;

// The two-legged figures: a keeper at full height and the round crawling baby.
static class HumanFigure
{
    /// <summary>
    /// Shared by the keeper's body and leg joints, so the torso and legs meet at one height. The
    /// leg's shapes reach down about this far, so change both together.
    /// </summary>
    const float HipHeight = 0.84f;

    public static RigDesign Keeper(KeeperLook look)
    {
        var torso = new Sculpt()
            .Ball(look.Pants, new(0, 0.04f, 0), new(0.42f, 0.26f, 0.28f))
            .Ball(look.Shirt, new(0, 0.3f, 0), new(0.46f, 0.56f, 0.32f))
            .Ball(look.Shirt, new(0, 0.48f, 0), new(0.5f, 0.22f, 0.28f))
            .Ball(look.Skin, new(0, 0.56f, 0), new(0.13f, 0.14f, 0.13f));
        // Only the safari outfit gets this patch on the chest, in the same accent colour as its
        // hat.
        if (look.Style == HairStyle.SafariHat) torso.Box(look.Accent, new(0, 0.28f, 0.15f), new(0.12f, 0.1f, 0.03f));
        var head = new Sculpt(1.16f).Ball(look.Skin, new(0, 0.15f, 0), new(0.32f, 0.33f, 0.31f))
            .Bead(look.Skin, new(0, 0.13f, 0.16f), 0.06f)
            .Ball(Blush, new(0.09f, 0.1f, 0.13f), new(0.06f, 0.04f, 0.02f))
            .Ball(Blush, new(-0.09f, 0.1f, 0.13f), new(0.06f, 0.04f, 0.02f))
            .Box(Ink, new(0, 0.07f, 0.15f), new(0.07f, 0.015f, 0.02f));
        // Eyes and ears are placed once per side by flipping the sign of x.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            head.Bead(Ink, new(side * 0.065f, 0.17f, 0.145f), 0.045f);
            head.Ball(look.Skin, new(side * 0.16f, 0.14f, 0), new(0.05f, 0.08f, 0.06f));
        }
        // Hair adds to this same sculpt and returns nothing, so it must run before the head goes
        // into the rig.
        Hair(head, look);
        // One arm and one leg sculpt serve both sides, so they must look right without mirroring:
        // their shapes all keep x at 0.
        var arm = new Sculpt()
            .Limb(look.Shirt, new(0, 0.02f, 0), new(0, -0.28f, 0), 0.15f)
            .Limb(look.Skin, new(0, -0.28f, 0), new(0, -0.54f, 0.02f), 0.115f)
            .Ball(look.Skin, new(0, -0.6f, 0.02f), new(0.11f, 0.12f, 0.11f));
        var leg = new Sculpt()
            .Limb(look.Pants, new(0, 0.02f, 0), new(0, -0.74f, 0), 0.19f)
            .Ball(look.Shoes, new(0, -0.79f, 0.05f), new(0.17f, 0.11f, 0.28f));
        var rig = new RigDesign();
        var body = rig.Add("Body", 0, new(0, HipHeight, 0), torso, shadow: true);
        // Joint positions are relative to the parent: the head joint ends up 0.84 + 0.55 = 1.39 m
        // above the ground.
        rig.Add("Head", body, new(0, 0.55f, 0), head);
        // The opposite signs of the 4 degree turns swing both hands slightly away from the body.
        rig.Add("ArmL", body, new(-0.27f, 0.5f, 0), arm, euler: new(0, 0, -4));
        var armR = rig.Add("ArmR", body, new(0.27f, 0.5f, 0), arm, euler: new(0, 0, 4));
        // An empty joint with no sculpt, which only marks a place. As a child of ArmR it follows
        // the arm's swing, and KeeperModels.Hand finds it by this name.
        rig.Add(KeeperModels.HandName, armR, new(0, -0.64f, 0.06f), null);
        // The legs hang from joint 0 rather than from the body, so turning the torso leaves the
        // feet where they are.
        rig.Add("LegL", 0, new(-0.11f, HipHeight, 0), leg);
        rig.Add("LegR", 0, new(0.11f, HipHeight, 0), leg);
        return rig;
    }

    static void Hair(Sculpt head, KeeperLook look)
    {
        // Shared by the three styles without a hat; the two hats use a lower shell of hair
        // instead.
        var top = new Vector3(0, 0.22f, -0.02f);
        // Every style covers the back of the head; from behind, which is how the player mostly sees a keeper.
        head.Ball(look.Hair, new(0, 0.15f, -0.06f), new(0.33f, 0.27f, 0.24f));
        // There is no default case: a style not listed here gets only the hair at the back of the
        // head.
        switch (look.Style)
        {
            case HairStyle.Short:
                head.Ball(look.Hair, top, new(0.34f, 0.22f, 0.33f)).Ball(look.Hair, new(0, 0.24f, 0.1f), new(0.26f, 0.1f, 0.14f), new(-15, 0, 0));
                break;
            case HairStyle.Ponytail:
                // The tail starts behind the head and drops to y = -0.02, with an accent bead at
                // its root as the tie.
                head.Ball(look.Hair, top, new(0.35f, 0.24f, 0.34f))
                    .Ball(look.Hair, new(0, 0.2f, -0.19f), new(0.1f, 0.1f, 0.08f), default)
                    .Limb(look.Hair, new(0, 0.2f, -0.21f), new(0, -0.02f, -0.26f), 0.1f)
                    .Bead(look.Accent, new(0, 0.19f, -0.2f), 0.06f);
                break;
            case HairStyle.Bun:
                // The bun sits on top of the hair at y = 0.34, and the accent disc just below it
                // makes the band.
                head.Ball(look.Hair, top, new(0.35f, 0.24f, 0.34f)).Ball(look.Hair, new(0, 0.34f, -0.05f), new(0.14f));
                head.Disc(look.Accent, new(0, 0.3f, -0.04f), 0.13f, 0.04f);
                break;
            case HairStyle.Cap:
                // This hair is narrower than the cap (0.34 against 0.35) and sits lower, so it
                // shows below the cap rather than through its top.
                head.Ball(look.Hair, new(0, 0.19f, -0.04f), new(0.34f, 0.2f, 0.32f))
                    .Ball(look.Accent, new(0, 0.25f, 0), new(0.35f, 0.2f, 0.34f))
                    .Cylinder(look.Accent, new(0, 0.25f, 0.17f), new(0.26f, 0.03f, 0.2f), new(-8, 0, 0))
                    .Bead(Snow, new(0, 0.35f, 0), 0.05f);
                break;
            case HairStyle.SafariHat:
                // The brim is the wide disc and the crown is the ball above it. The hat band takes
                // the colour of the pants and is 0.33 wide against the crown's 0.32, so it isn't
                // buried inside.
                head.Ball(look.Hair, new(0, 0.19f, -0.04f), new(0.34f, 0.18f, 0.32f))
                    .Disc(look.Accent, new(0, 0.27f, 0), 0.56f, 0.03f)
                    .Ball(look.Accent, new(0, 0.31f, 0), new(0.32f, 0.2f, 0.32f))
                    .Disc(look.Pants, new(0, 0.3f, 0), 0.33f, 0.05f);
                break;
        }
    }

    // Round all over, so it rolls and crawls; a short-limbed version of the keeper's joints.
    public static RigDesign Baby()
    {
        var skin = Color.FromBytes(0xF8, 0xD5, 0xBC);
        var onesie = Color.FromBytes(0x8F, 0xD3, 0xF4);
        var body = new Sculpt().Ball(onesie, new(0, 0.02f, 0), new(0.4f, 0.42f, 0.38f))
            .Ball(Snow, new(0, 0.06f, 0.17f), new(0.18f, 0.2f, 0.06f))
            .Bead(Yellow, new(0, 0.2f, 0.17f), 0.05f);
        // The pink disc is turned 90 degrees about x so that its flat side faces forward, with a
        // bead in front of it.
        var head = new Sculpt().Ball(skin, new(0, 0.15f, 0), new(0.36f, 0.34f, 0.34f))
            .Ball(Color.FromBytes(0xE8, 0xB0, 0x62), new(0, 0.31f, -0.02f), new(0.1f, 0.08f, 0.1f), new(-20, 0, 0))
            .Ball(Blush, new(0.1f, 0.1f, 0.14f), new(0.07f, 0.05f, 0.03f))
            .Ball(Blush, new(-0.1f, 0.1f, 0.14f), new(0.07f, 0.05f, 0.03f))
            .Disc(Pink, new(0, 0.07f, 0.17f), 0.08f, 0.02f, new(90, 0, 0))
            .Bead(Pink, new(0, 0.07f, 0.19f), 0.04f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            head.Bead(Ink, new(side * 0.07f, 0.17f, 0.15f), 0.06f);
            // Placed further forward than the ink bead, so the highlight isn't hidden inside the
            // eye.
            head.Bead(EyeWhite, new(side * 0.065f, 0.185f, 0.172f), 0.02f);
            head.Ball(skin, new(side * 0.18f, 0.15f, 0), new(0.06f, 0.09f, 0.07f));
        }
        var arm = new Sculpt().Limb(onesie, Vector3.Zero, new(0, -0.14f, 0.03f), 0.1f).Ball(skin, new(0, -0.17f, 0.04f), new(0.09f));
        var leg = new Sculpt().Limb(onesie, Vector3.Zero, new(0, -0.12f, 0.04f), 0.12f).Ball(skin, new(0, -0.15f, 0.07f), new(0.1f, 0.09f, 0.14f));
        var rig = new RigDesign();
        var b = rig.Add("Body", 0, new(0, 0.25f, 0), body, shadow: true);
        rig.Add("Head", b, new(0, 0.2f, 0.02f), head);
        // The arms stand out by 25 degrees, against the keeper's 4, to clear the round body.
        rig.Add("ArmL", b, new(-0.2f, 0.1f, 0.02f), arm, euler: new(0, 0, -25));
        var armR = rig.Add("ArmR", b, new(0.2f, 0.1f, 0.02f), arm, euler: new(0, 0, 25));
        rig.Add(KeeperModels.HandName, armR, new(0, -0.18f, 0.05f), null);
        rig.Add("LegL", 0, new(-0.1f, 0.17f, 0.05f), leg);
        rig.Add("LegR", 0, new(0.1f, 0.17f, 0.05f), leg);
        return rig;
    }
}
