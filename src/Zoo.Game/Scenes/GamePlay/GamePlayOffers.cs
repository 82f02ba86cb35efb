/*
 * Builds the two cards that interrupt feeding: the food offer at a stall and the panel for a newly
 * opened cage. Each method creates the hidden screen, wires its buttons, stores the screen in the
 * manager's gameplayPanels and returns the component that runs it. That component lives outside
 * the screen for the stall offer but on the screen itself for the cage panel. Confetti supplies
 * the cage panel's flakes.
 */
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The stall's offer pop-up and the cage-opened panel.
static class GamePlayOffers
{
    // The offer behaviour sits on an object that is always shown, so it has registered before the first stall visit.
    public static Tindle_StallPopUP StallPopUp(Transform canvas, Tindle_GameplayManager manager, Transform[] checkPointPos)
    {
        var offer = new GameObject("StallOffer", canvas).AddComponent<Tindle_StallPopUP>();
        offer._Subject = manager;
        offer.checkPointPos = checkPointPos;

        var screen = GamePlayUi.Screen(canvas, "StallPopUP");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(480, 440), new Vector2(0, 10));
        GamePlayUi.Ribbon(card.Transform, "Fresh food!", UiColors.Coral, 340);
        var kinds = FoodModels.All;
        offer.items = new Items[kinds.Count];
        // All food pictures lie on the same spot of the card, so each is paired with its kind to
        // let the offer switch them one by one. The kinds come from FoodModels.All, as the carried
        // food templates do, so index i means the same food in both arrays.
        for (var i = 0; i < kinds.Count; i++)
        {
            var picture = GamePlayUi.Picture(card.Transform, "Food" + kinds[i], ContentPictures.Food(kinds[i]), Anchors.Top,
                new Vector2(0, 64), new Vector2(170, 170));
            offer.items[i] = new Items { stallItem = kinds[i], ItemImg = picture.GameObject };
        }
        offer.itemText = GamePlayUi.Label(card.Transform, "itemText", "", 40f, Anchors.Top, new Vector2(0, 240), new Vector2(400, 56));
        var size = new Vector2(190, 70);
        UiLayout.Row(Anchors.Bottom, -30, 30,
            GamePlayUi.Button(card.Transform, "NoThankxBtn", "No thanks", UiColors.Stone, offer.NoThankx, Anchors.Bottom, default, size),
            GamePlayUi.Button(card.Transform, "AcceptBtn", "Take it", UiColors.Leaf, offer.AcceptItem, Anchors.Bottom, default, size, Key.Enter));
        manager.gameplayPanels.StallPopUP = screen;
        return offer;
    }

    /// <summary>
    /// Builds its own shade and modal layer instead of calling GamePlayUi.Screen, because the
    /// config and caption components go on that same object. The references config needs are filled
    /// in further down, after the screen is hidden.
    /// </summary>
    public static Tindle_CageConfig CageUnlock(Transform canvas, Tindle_GameplayManager manager)
    {
        var shade = UiBuilder.Image(canvas, "cageUnlock", UiColors.Shade);
        shade.CoversWindow = true;
        var screen = shade.GameObject;
        screen.AddComponent<ModalLayer>();
        var config = screen.AddComponent<Tindle_CageConfig>();
        screen.AddComponent<CageOpenedCaption>();
        screen.SetActive(false);
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(520, 480));
        GamePlayUi.Ribbon(card.Transform, "Yummy! Next cage:", UiColors.Leaf, 420);
        // Created before the animal so that it is drawn behind it. Both centre on y 175: 60 plus
        // half of 230, and 75 plus half of 200.
        var halo = UiBuilder.Image(card.Transform, "animalFillImg", UiColors.Sunshine.WithAlpha(0.35f));
        halo.PreserveAspect = true;
        halo.RaycastTarget = false;
        halo.Rect().Place(Anchors.Top, new Vector2(0, 60), new Vector2(230, 230));
        var animal = GamePlayUi.Picture(card.Transform, "animalImg", null, Anchors.Top, new Vector2(0, 75), new Vector2(200, 200));
        manager.essentials.animalImg = animal;
        manager.essentials.animalFillImg = halo;
        config.animalImg = animal;
        GamePlayUi.Label(card.Transform, "Hint", "A new friend is moving in!", 26f, Anchors.Top, new Vector2(0, 300), new Vector2(440, 40));

        var track = UiBuilder.Panel(card.Transform, "FillbarTrack", UiColors.Track, cornerRadius: 14f, shadow: false);
        track.Rect().Place(Anchors.Bottom, new Vector2(0, -60), new Vector2(380, 30));
        var fill = UiBuilder.Image(track.Transform, "Fillbar", UiColors.Sunshine, fill: FillMethod.Horizontal);
        fill.CornerRadius = 11f;
        fill.Rect().Stretch(3f);
        // Starts full, unlike the loading bar, which starts empty.
        fill.FillAmount = 1f;
        config.Fillbar = fill;
        config.particle = Confetti(card.Transform);
        // The button covers 36 to 112 from the card's bottom and the track 60 to 90, so the button
        // hides the bar while it shows. Config receives it as okBtn to control that.
        var ok = GamePlayUi.Button(card.Transform, "OkBtn", "Open it!", UiColors.Leaf, manager.UnlockCages, Anchors.Bottom,
            new Vector2(0, -36), new Vector2(260, 76), Key.Enter, 34f);
        config.okBtn = ok.GameObject;
        manager.gameplayPanels.cageUnlock = screen;
        return config;
    }

    // Bright flakes scattered around the animal's picture.
    static GameObject Confetti(Transform card)
    {
        var group = UiBuilder.Rect("particle", card).GameObject;
        Color[] colors = [UiColors.Coral, UiColors.Sunshine, UiColors.Sky, UiColors.Leaf];
        // A fixed seed gives the same scatter on each build.
        var random = new Random(7);
        for (var i = 0; i < 18; i++)
        {
            // Steps of 20 degrees; the float divisor matters, since whole-number division would
            // give 0 for each flake.
            var angle = i / 18f * MathF.Tau;
            var radius = 130f + random.Next(0, 40);
            var flake = UiBuilder.Image(group.Transform, "Flake" + i, colors[i % colors.Length]);
            flake.CornerRadius = 5f;
            flake.RaycastTarget = false;
            // The ring is stretched into a wide ellipse around the picture's centre at 175. The
            // radius is 130 to 169, so flakes reach at most about 220 sideways, inside the card's
            // half width of 260. Width and height cycle out of step, 14 by 18, 18 by 22, 22 by 14,
            // so no flake is square.
            flake.Rect().Place(Anchors.Top, new Vector2(MathF.Cos(angle) * radius * 1.3f, 175 + MathF.Sin(angle) * radius * 0.75f),
                new Vector2(14 + i % 3 * 4, 14 + (i + 1) % 3 * 4));
        }
        group.SetActive(false);
        return group;
    }
}
