/*
 * Plays animation states on built models and measures how far a joint has moved in world space. A
 * misnamed or misplaced joint leaves the pose without effect, and that shows as a joint that
 * stayed put. The last test covers models built without an animator.
 */
using System.Numerics;
using Zoo.Engine.Animation;
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Characters;

namespace Zoo.Game.Tests.Content;

// The models' joints are where the standard poses look for them, so playing a state really moves them.
public sealed class AnimationHookupTests
{
    public static TheoryData<AnimalType> Animals => new(Enum.GetValues<AnimalType>());

    [Theory]
    [MemberData(nameof(Animals))]
    public void Every_animal_bends_its_head_when_eating(AnimalType type)
    {
        var (host, animal) = ContentHost.Build(() => AnimalModels.Build(type));
        using (host)
        {
            var head = ContentHost.Find(animal.Transform, "Head")!;
            // The height is read before Play, because head.Position changes as the pose is
            // applied.
            var standing = head.Position.Y;
            var animator = animal.GetComponent<Animator>()!;
            // The animator must use the very skeleton that SkeletonOf gives for its type, not an
            // equal copy.
            Assert.Same(AnimalModels.SkeletonOf(type), animator.Skeleton);
            animator.Play("Eating");
            // 40 frames are two thirds of a second, enough for the head to drop by more than 0.05.
            host.Step(40);
            Assert.True(head.Position.Y < standing - 0.05f, $"{type}'s head stayed up while eating ({standing:F2} -> {head.Position.Y:F2})");
        }
    }

    [Fact]
    public void A_keeper_throws_with_the_arm_that_holds_the_food()
    {
        var (host, keeper) = ContentHost.Build(() => KeeperModels.Build(0));
        using (host)
        {
            var hand = KeeperModels.Hand(keeper);
            // Position is a struct, so this keeps the resting place while the hand moves on.
            var before = hand.Position;
            keeper.GetComponent<Animator>()!.Play("Throw");
            // A quarter second in, the arm is wound back.
            host.Step(15);
            Assert.True(Vector3.Distance(before, hand.Position) > 0.2f, "the hand stayed put during the throw");
        }
    }

    [Fact]
    public void A_model_built_for_a_ride_rig_carries_no_animator_of_its_own()
    {
        var (host, animal) = ContentHost.Build(() => AnimalModels.Build(AnimalType.Zebra, animated: false));
        using (host) Assert.Null(animal.GetComponent<Animator>());
    }
}
