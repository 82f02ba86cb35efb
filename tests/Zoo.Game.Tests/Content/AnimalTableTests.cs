using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Animation;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Content;

public sealed class AnimalTableTests
{
    [Fact]
    public void Every_animal_has_exactly_one_entry_and_is_found_under_its_own_type()
    {
        Assert.Equal(Enum.GetValues<AnimalType>().Order(), AnimalTable.All.Select(e => e.Type).Order());
        foreach (var type in Enum.GetValues<AnimalType>()) Assert.Equal(type, AnimalTable.Of(type).Type);
    }

    [Fact]
    public void Every_entry_paints_its_own_icon_has_its_own_name_and_eats_a_real_food_and_every_stall_has_an_eater()
    {
        foreach (var entry in AnimalTable.All)
        {
            Assert.Equal("Icon" + entry.Type, entry.Icon().Name);
            Assert.True(Enum.IsDefined(entry.Diet), $"{entry.Type} eats {entry.Diet}");
        }
        // The cards name the animal, so two animals must not answer to one word.
        Assert.Equal(AnimalTable.All.Count, AnimalTable.All.Select(e => e.Name).Distinct().Count());
        Assert.All(AnimalTable.All, e => Assert.Matches("^[a-z]+( [a-z]+)*$", e.Name));
        // A stall nobody eats from would stand in every zoo as a trap only.
        Assert.Equal(Enum.GetValues<Stall>(), AnimalTable.All.Select(e => e.Diet).Distinct().Order());
    }

    [Fact]
    public void Only_two_legged_animals_take_the_human_skeleton()
    {
        foreach (var entry in AnimalTable.All)
            Assert.Equal(entry.TwoLegged, ReferenceEquals(entry.Skeleton, Rigs.Human));
    }
}
