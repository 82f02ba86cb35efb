/*
 * Checks that the food shown to the player agrees with the food the feeding is judged by. A
 * trigger's reqItem is the reference: the cage sign, the food in hand, the fail card and the
 * revive card are compared with it or with wording built from it. The wrong feeding runs through
 * GameplayRun.FetchAndFeed, which takes the right food at the stall and then replaces stallItem.
 * Pictures are compared by instance, which relies on ContentPictures.Food giving the same object
 * for the same food.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Gameplay;

// Food that explains itself: what the animal wants is on its sign, what the keeper carries is on the HUD, and
// a wrong feeding shows the angry animal and names the food it wanted.
public sealed class FoodExplainedTests
{
    /// <summary>
    /// Inactive children are searched too, so a panel can be read before it opens; Single throws if
    /// the name is missing or used twice.
    /// </summary>
    static string TextOf(GameObject panel, string name) =>
        panel.GetComponentsInChildren<Text>(true).Single(t => t.GameObject.Name == name).Value;

    [Fact]
    public void Every_cage_sign_pictures_the_food_its_animal_wants()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        for (var i = 0; i < run.Manager.animals.Length; i++)
        {
            var board = run.Manager.animals[i].animalObj.Transform.Find("Sign")!.Find("WantedFood")!.GameObject.GetComponent<Billboard>()!;
            Assert.Same(ContentPictures.Food(run.Trigger(i).reqItem), board.Picture);
        }
    }

    [Fact]
    public void The_hud_shows_the_animal_being_fed_and_the_food_in_hand()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        // Find returns the plate although it is inactive, and the reference is kept to follow it
        // being shown and hidden.
        var carried = run.Host.Find("CarriedPlate")!;
        Assert.Same(run.Manager.animals[3].animalImg, run.Host.Find("GoalIcon")!.GetComponent<Image>()!.Picture);
        Assert.False(carried.ActiveSelf, "nothing in hand yet");

        run.Walk(run.Arrival(3).Position);
        run.Seconds(3.6f);
        run.WalkToStall(3);
        run.Press(run.Panels.StallPopUP!, "AcceptBtn");
        run.Host.Step();
        var food = run.Trigger(3).reqItem;
        Assert.True(carried.ActiveSelf);
        Assert.Same(ContentPictures.Food(food), run.Host.Find("CarriedIcon")!.GetComponent<Image>()!.Picture);
        Assert.Equal("In hand: " + food, run.Host.Find("CarriedName")!.GetComponent<Text>()!.Value);

        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(7.2f);
        Assert.False(carried.ActiveSelf, "the thrown food leaves the hand");
    }

    [Fact]
    public void A_wrong_feeding_shows_the_angry_animal_and_names_the_food_it_wanted()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        var wanted = run.Trigger(3).reqItem;
        // Picks a food that differs from the wanted one: Meat for Apple, Apple for anything else.
        var wrong = wanted == Stall.Apple ? Stall.Meat : Stall.Apple;
        run.Walk(run.Arrival(3).Position);
        run.Seconds(3.6f);
        run.FetchAndFeed(wrong);

        // FetchAndFeed returns just after the animal's attack; the fail panel comes 3.5 s after the attack.
        var view = run.Manager.Character[run.Essentials.SelectedChacrter].levelEndCamera;
        var look = run.Trigger(3).animalCageCamera!.Transform;
        Assert.False(run.Panels.FailPanel!.ActiveSelf);
        Assert.True(view.ActiveSelf, "the animal's anger is shown from the moment it attacks");
        Assert.Equal(look.Position, view.Transform.Position);
        var animalAt = run.Trigger(3).animal!.Transform.Position;
        var toAnimal = Vector3.Normalize(animalAt - view.Transform.Position);
        // Both vectors have length one, so a dot product above 0.9 means the animal is within
        // about 26° of the view's centre.
        Assert.True(Vector3.Dot(view.Transform.Forward, toAnimal) > 0.9f, "the view looks at the animal");
        Assert.True(view.Transform.Forward.Y > look.Forward.Y + 0.1f, "tilted up, so the animal stands low in the view, below the cards");

        // FetchAndFeed has already run about 0.2 s past the attack, so 3.4 s more reach 3.6 s,
        // past the panel's 3.5 s.
        run.Seconds(3.4f);
        Assert.True(run.Panels.FailPanel.ActiveSelf);
        Assert.Equal(look.Position, view.Transform.Position);
        // Parse throws if animalName is not the exact name of an AnimalType, so the stored name
        // has to match the enum.
        var animal = Enum.Parse<AnimalType>(run.Manager.animals[3].animalName);
        var why = TextOf(run.Panels.FailPanel, "Why");
        Assert.Equal(Scenes.GamePlay.FoodWords.Mismatch(animal, wanted, wrong), why);
        Assert.StartsWith("The ", why);
        Assert.Same(ContentPictures.Food(wanted), run.Host.Find("WantedFoodCard")!.GetComponent<Image>()!.Picture);
        Assert.Equal(why, TextOf(run.Panels.RevivePanel!, "ReviveReason"));
    }

    /// <summary>
    /// The cases cover words that differ from their enum names: Cheeta becomes cheetah and Banana
    /// becomes bananas, while fish, ham and grass keep their form.
    /// </summary>
    [Theory]
    [InlineData(AnimalType.Bear, Stall.Fish, Stall.Banana, "The bear wanted fish, not bananas!")]
    [InlineData(AnimalType.Cheeta, Stall.Meat, Stall.Ham, "The cheetah wanted meat, not ham!")]
    [InlineData(AnimalType.Giraffe, Stall.Grass, Stall.Apple, "The giraffe wanted grass, not apples!")]
    public void The_fail_card_speaks_of_animals_and_foods_as_a_player_would(AnimalType animal, Stall wanted, Stall given, string line) =>
        Assert.Equal(line, Scenes.GamePlay.FoodWords.Mismatch(animal, wanted, given));

    [Fact]
    public void The_revive_card_labels_its_number_as_the_players_coins()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        Assert.Equal("Your coins:", TextOf(run.Panels.RevivePanel!, "CoinsLabel"));
        Assert.Equal(run.Manager.coins.totalcoins.ToString(), TextOf(run.Panels.RevivePanel!, "GameREviveCoinText"));
    }
}
