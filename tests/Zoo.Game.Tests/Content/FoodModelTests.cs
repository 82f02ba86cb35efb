/*
 * Builds a food model for each Stall value and checks that its size and centre suit an object held
 * by its origin.
 */
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Content;

public sealed class FoodModelTests
{
    public static TheoryData<Stall> Foods => new(Enum.GetValues<Stall>());

    [Theory]
    [MemberData(nameof(Foods))]
    public void Every_food_is_hand_sized_and_centred_on_its_origin(Stall kind)
    {
        var (host, food) = ContentHost.Build(() => FoodModels.Build(kind));
        using (host)
        {
            Assert.Equal(kind.ToString(), food.Name);
            var (min, max) = ModelBounds.Measure(food);
            var size = max - min;
            // Only the longest side is tested, so a food may be thin in the other directions.
            Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.12f, 0.4f);
            // This is the middle of the bounding box, not the average of the vertices.
            Assert.True(((min + max) * 0.5f).Length() < 0.12f, $"{kind} is far from its origin");
        }
    }
}
