/*
 * Builds the popups around an animal ride and ties them together through one shared exit button.
 * Choosing a ride hides the offer, spawns the rider and shows that button. The ride then ends
 * through the exit button or the completion popup's back button; both hide the button and the
 * popup and call ResetPlayer.
 */
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.GamePlay;

// The ride offer's popup, the end-of-ride popup and the button that ends a ride early (the cart ride has no
// finish line of its own).
static class GamePlayRidePopups
{
    // One button a ride kind, side by side.
    const float RideButtonPitch = 256f;

    /// <summary>
    /// CheckpointTrigger must be set and carry its trigger component, or this throws. The exit
    /// button comes first because both popups capture it.
    /// </summary>
    public static void Build(Transform canvas, Tindle_AnimalLevelManger rides)
    {
        var offer = rides.CheckpointTrigger!.GetComponent<Tindle_AnimalCheckpointTrigger>()!;
        var exit = ExitButton(canvas, rides);
        offer.RidePopUp = RidePopUp(canvas, rides, offer, exit);
        rides.compPopUP = CompPopUp(canvas, rides, exit);
    }

    static GameObject RidePopUp(Transform canvas, Tindle_AnimalLevelManger rides, Tindle_AnimalCheckpointTrigger offer, GameObject exit)
    {
        var screen = GamePlayUi.Screen(canvas, "RidePopUp");
        var kinds = rides.rideKinds;
        // Two kinds need 2 x 256 + 48 = 560, the minimum; a third widens the card to 816.
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(MathF.Max(560, kinds.Length * RideButtonPitch + 48), 520));
        GamePlayUi.Ribbon(card.Transform, "Ride time!", UiColors.Sky, 360);
        var shown = screen.AddComponent<RideOfferPicture>();
        shown.offer = offer;
        shown.picture = GamePlayUi.Picture(card.Transform, "animalImg", null, Anchors.Top, new Vector2(0, 70), new Vector2(150, 150));
        GamePlayUi.Label(card.Transform, "Hint", "Hop on and ride through the zoo!", 30f, Anchors.Top, new Vector2(0, 226),
            new Vector2(500, 44));
        void Ride(int id)
        {
            screen.SetActive(false);
            rides.SpawnPlayer(id);
            exit.SetActive(true);
        }
        for (var i = 0; i < kinds.Length; i++)
        {
            // A copy for each button: the handlers would otherwise share i and all pass
            // kinds.Length, one past the last ride.
            var id = i;
            // Centres the row on the card: two kinds land at -128 and 128, three at -256, 0 and
            // 256.
            var x = (i - (kinds.Length - 1) / 2f) * RideButtonPitch;
            GamePlayUi.Button(card.Transform, kinds[i].Button, kinds[i].Label, kinds[i].Colour, () => Ride(id), Anchors.Top,
                new Vector2(x, 296), new Vector2(236, 76), kinds[i].Key);
        }
        GamePlayUi.Button(card.Transform, "NoThanksBtn", "No thanks", UiColors.Stone, offer.ClosePoup, Anchors.Bottom,
            new Vector2(0, -30), new Vector2(220, 64), Key.Escape);
        return screen;
    }

    static GameObject CompPopUp(Transform canvas, Tindle_AnimalLevelManger rides, GameObject exit)
    {
        var screen = GamePlayUi.Screen(canvas, "compPopUP");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(520, 340));
        GamePlayUi.Ribbon(card.Transform, "Well ridden!", UiColors.Leaf, 360);
        GamePlayUi.Label(card.Transform, "Hint", "Every ring passed in order!", 30f, Anchors.Top, new Vector2(0, 110),
            new Vector2(460, 44));
        GamePlayUi.Button(card.Transform, "BackBtn", "Back to the keeper", UiColors.Sky, () =>
        {
            screen.SetActive(false);
            // Without this the exit button would stay on screen after the ride and could reset the
            // player again.
            exit.SetActive(false);
            rides.ResetPlayer();
        }, Anchors.Bottom, new Vector2(0, -36), new Vector2(300, 76), Key.Enter);
        return screen;
    }

    static GameObject ExitButton(Transform canvas, Tindle_AnimalLevelManger rides)
    {
        // Filled in after the button exists, because the handler has to hide the very object being
        // created.
        GameObject? self = null;
        var button = GamePlayUi.Button(canvas, "RideExitBtn", "Stop riding", UiColors.Coral, () =>
        {
            self!.SetActive(false);
            // Read at press time, since Build assigns compPopUP after this button is made.
            rides.compPopUP?.SetActive(false);
            rides.ResetPlayer();
        }, Anchors.TopRight, new Vector2(-120, 24), new Vector2(200, 64), fontSize: 26f);
        self = button.GameObject;
        self.SetActive(false);
        return self;
    }
}
