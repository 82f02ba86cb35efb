/*
 * Builds the keepers and the baby in a headless host and checks their joints, their proportions
 * and, for keepers, where the hand sits. Both must have the same seven joints, so one list serves
 * them. The keepers' looks are compared as plain data, without building a model.
 */
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Tests.Content;

public sealed class CharacterModelTests
{
    static readonly string[] Joints = ["Model", "Body", "Head", "ArmL", "ArmR", "LegL", "LegR"];

    /// <summary>
    /// The cases run from 0 to Count - 1, so an added keeper is tested without a change here.
    /// </summary>
    public static TheoryData<int> Keepers => new(Enumerable.Range(0, KeeperModels.Count));

    [Theory]
    [MemberData(nameof(Keepers))]
    public void Every_keeper_has_its_joints_and_a_hand_on_the_right_arm(int index)
    {
        var (host, keeper) = ContentHost.Build(() => KeeperModels.Build(index));
        using (host)
        {
            foreach (var joint in Joints) Assert.True(ContentHost.Find(keeper.Transform, joint) != null, $"keeper {index} lacks {joint}");
            var hand = KeeperModels.Hand(keeper);
            // The hand must hang directly on the right arm, or it would not follow the arm's
            // swing.
            Assert.Equal("ArmR", hand.Parent!.GameObject.Name);
            Assert.InRange(hand.Position.Y, 0.6f, 1.1f);
            Assert.True(hand.Position.X > 0, "the hand is not on the keeper's right");

            var (min, max) = ModelBounds.Measure(keeper);
            Assert.InRange(min.Y, -0.05f, 0.03f);
            Assert.InRange(max.Y, 1.68f, 1.9f);
            Assert.InRange(KeeperModels.TriangleCount(index), 200, 2500);
        }
    }

    [Fact]
    public void Keepers_are_told_apart_by_their_looks()
    {
        var looks = KeeperModels.Looks;
        Assert.True(looks.Count >= 4);
        // Two keepers may share a shirt or a style, but not both.
        Assert.Equal(looks.Count, looks.Select(l => (l.Shirt, l.Style)).Distinct().Count());
        Assert.True(looks.Select(l => l.Skin).Distinct().Count() >= 3, "skin tones should vary");
    }

    [Fact]
    public void The_baby_is_round_small_and_has_the_human_joints()
    {
        var (host, baby) = ContentHost.Build(() => BabyModel.Build());
        using (host)
        {
            foreach (var joint in Joints) Assert.True(ContentHost.Find(baby.Transform, joint) != null, $"baby lacks {joint}");
            var (min, max) = ModelBounds.Measure(baby);
            var size = max - min;
            Assert.InRange(size.Y, 0.5f, 0.85f);
            // The wider horizontal side may reach 2.4 radii, which is the diameter plus a fifth
            // for arms and other parts that stick out.
            Assert.InRange(MathF.Max(size.X, size.Z), 0.35f, BabyModel.Radius * 2.4f);
        }
    }
}
