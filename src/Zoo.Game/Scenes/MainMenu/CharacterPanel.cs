/*
 * Builds the screen where the player browses keepers, and stores the arrows, tabs, bottom-row
 * buttons, price text and popup it makes in the manager's gunSelectionData, where the manager can
 * reach them. Data.Guns must be filled first, because the arrows are set from its count;
 * MainMenuScene does that when it builds the stage. Most clicks go straight to manager methods,
 * while the way to the level grid and the closing of the popup are written out here. The keepers'
 * models live outside this screen, so code that swaps panels has to show or hide them separately.
 */
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// The keeper stands on the stage in the middle; arrows browse, the bottom row plays, buys or unlocks by an ad.
static class CharacterPanel
{
    /// <summary>
    /// Click handlers read the manager's fields when pressed, not now. That is why this panel can
    /// be built before the level grid it leads to.
    /// </summary>
    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var data = menu.gunSelectionData;
        var screen = MenuWidgets.Screen(canvas, "GunSelectionPanel");
        MenuWidgets.Title(screen.Transform, "Choose your keeper");
        MenuWidgets.Navigation(screen.Transform, menu.ReturntoDifficultySelection);
        menu.coins.GunSelectionCoins = MenuWidgets.CoinBadge(screen.Transform);

        data.LeftBtn = MenuWidgets.Round(screen.Transform, "LeftBtn", MenuIcons.ArrowLeft, "", () => menu.Left_Right(false), UiColors.Sunshine, 100f).GameObject;
        data.LeftBtn.GetComponent<RectTransform>()!.Place(Anchors.Left, new Vector2(200, 0), new Vector2(100, 100));
        data.RightBtn = MenuWidgets.Round(screen.Transform, "RightBtn", MenuIcons.ArrowRight, "", () => menu.Left_Right(true), UiColors.Sunshine, 100f).GameObject;
        data.RightBtn.GetComponent<RectTransform>()!.Place(Anchors.Right, new Vector2(-200, 0), new Vector2(100, 100));
        // Page keys and the pad's shoulders browse, through the arrows, so that browsing stops where they hide.
        KeyShortcut.Bind(data.LeftBtn.GetComponent<Button>()!, Key.PageUp);
        KeyShortcut.Bind(data.RightBtn.GetComponent<Button>()!, Key.PageDown);
        // The panel opens on the stored keeper, so which arrows show is settled when it is built.
        var stored = StoredIndex.SelectedGun(data.Guns.Count);
        // With five keepers, a stored 0 hides the left arrow and a stored 4 hides the right one;
        // with a single keeper both are hidden.
        data.LeftBtn.SetActive(stored > 0);
        data.RightBtn.SetActive(stored < data.Guns.Count - 1);

        var plate = UiBuilder.Panel(screen.Transform, "KeeperNamePlate", UiColors.Track, cornerRadius: 28f, shadow: false);
        plate.Rect().Place(Anchors.Top, new Vector2(0, 198), new Vector2(260, 56));
        var name = UiBuilder.Text(plate.Transform, "KeeperName", "", 38f, UiColors.Sunshine);
        // The text starts empty. The component fills it on its first Update and rewrites it when
        // data.SelectedGun changes, so the browsing code need not touch the label.
        var namer = name.GameObject.AddComponent<KeeperNameLabel>();
        namer.Label = name;
        namer.Guns = data;

        data.malebtn = Toggle(screen.Transform, "MaleBtn", "Boys", MenuIcons.Boy, UiColors.Sky, menu.selectMale);
        data.femaleBtn = Toggle(screen.Transform, "FemaleBtn", "Girls", MenuIcons.Girl, UiColors.Coral, menu.selectFeMale);
        // Toggle gives each tab a size but no position; this row places the two side by side.
        UiLayout.Row(Anchors.Top, 130, 20, data.malebtn, data.femaleBtn);

        // The grid plays the keeper shown here, so it stores it on the way in; like PLAY, the button is offered
        // only for a keeper the player owns.
        var levels = MenuWidgets.Action(screen.Transform, "LevelsButton", "Levels", () =>
        {
            // SelectGun, called here, and selectGun, the handler of PLAY below, are two different
            // methods whose names differ only in the case of one letter.
            menu.SelectGun();
            menu.PlayButtonSound();
            screen.SetActive(false);
            // The models stand on the stage and are not children of this screen, so hiding the
            // screen would leave them in view behind the grid.
            data.gunsModel.SetActive(false);
            // Must come before UpdateLevels, which starts new pulses; in the other order the new
            // pulses would be killed at once.
            LevelGridPanel.StopPulses(menu);
            menu.UpdateLevels();
            menu.uiPanels.LevelSelectionPanel.SetActive(true);
        }, UiColors.Sky, new Vector2(200, 76), 32f);
        levels.Rect().Place(Anchors.BottomLeft, new Vector2(40, -40), new Vector2(200, 76));

        data.SelectBtn = MenuWidgets.Action(screen.Transform, "SelectBtn", "PLAY", menu.selectGun, UiColors.Leaf, new Vector2(320, 100), 50f).GameObject;
        data.SelectBtn.GetComponent<RectTransform>()!.Place(Anchors.Bottom, new Vector2(0, -40), new Vector2(320, 100));
        // The levels button is not stored in the manager's data, so its visibility is tied to
        // SelectBtn here. The component sits on the screen, which stays active while the two
        // buttons are hidden.
        var mirror = screen.AddComponent<ShownWith>();
        mirror.Source = data.SelectBtn;
        mirror.Target = levels.GameObject;

        // BuyBtn is a plain group around two buttons, not a button itself, so one SetActive covers
        // both ways to get a keeper. It has the same anchor and offset as SelectBtn, so the two
        // must not be shown together. Two buttons of 320 in a width of 700 leave a gap of 60.
        var buy = UiBuilder.Rect("BuyBtn", screen.Transform).Place(Anchors.Bottom, new Vector2(0, -40), new Vector2(700, 100));
        data.BuyBtn = buy.GameObject;
        var buyButton = MenuWidgets.Action(buy.Transform, "Buy", "BUY", menu.BuyGun, UiColors.Sunshine, new Vector2(320, 100), 46f);
        buyButton.Rect().Place(Anchors.Left, Vector2.Zero, new Vector2(320, 100));
        // Keeps BUY in the left part of the face, leaving the rest to the coin and the price that
        // are drawn over it.
        buyButton.GetComponentInChildren<Text>(true)!.Rect().Place(Anchors.Left, new Vector2(26, 0), new Vector2(120, 80));
        // The leading spaces push the word to the right, clear of the video glyph placed on the
        // button's left side.
        var watch = MenuWidgets.Action(buy.Transform, "WatchToUnlock", "      Free", menu.WtachToUnlockGun, UiColors.Coral, new Vector2(320, 100), 40f);
        watch.Rect().Place(Anchors.Right, Vector2.Zero, new Vector2(320, 100));
        UiBuilder.Image(watch.Transform, "Video", Color.White, MenuIcons.Video).Rect().Place(Anchors.Left, new Vector2(40, 0), new Vector2(64, 64));

        // Drawn over the buy button, after it, so the price reads on its face.
        data.GunPriceText = UiBuilder.Text(screen.Transform, "GunPriceText", "0", 40f, UiColors.LabelOn(UiColors.Sunshine), TextAlignment.MiddleLeft);
        data.GunPriceText.Rect().Place(Anchors.Bottom, new Vector2(-60, -62), new Vector2(130, 56));
        // The coin is a child of the price text and so shows and hides with it. The text is a
        // child of the screen, not of BuyBtn, so hiding BuyBtn alone does not hide the price.
        UiBuilder.Image(data.GunPriceText.Transform, "CoinIcon", Color.White, ContentPictures.Coin()).Rect()
            .Place(Anchors.Left, new Vector2(-54, 0), new Vector2(48, 48));

        // Parented to the canvas after the screen, so it draws over the screen and can be shown or
        // hidden without changing it.
        data.InsufficentCoinsPopup = NotEnoughCoins(canvas, menu);
        UiBuilder.OnBack(screen, menu.ReturntoDifficultySelection);
        return screen;
    }

    // A tab of its own look: its glyph in its own colour beside the label, so the two never look alike; the
    // face's colour marks the chosen one.
    static Button Toggle(Transform screen, string name, string label, Picture glyph, Color accent, Action onClick)
    {
        var toggle = UiBuilder.Button(screen, name, label, onClick, Color.White, 28f);
        toggle.Image!.CornerRadius = 26f;
        var text = toggle.GetComponentInChildren<Text>(true)!;
        text.Color = UiColors.Ink;
        text.Rect().Place(Anchors.Right, new Vector2(-14, 0), new Vector2(96, 44));
        toggle.Rect().SizeDelta = new Vector2(170, 56);
        var icon = UiBuilder.Image(toggle.Transform, "Glyph", accent, glyph);
        // A press on the glyph passes through to the tab's button beneath.
        icon.RaycastTarget = false;
        icon.Rect().Place(Anchors.Left, new Vector2(12, 0), new Vector2(44, 44));
        return toggle;
    }

    /// <summary>
    /// The OK button and the back action share Close, so both ways out leave the same state behind.
    /// </summary>
    static GameObject NotEnoughCoins(Transform canvas, Tindle_MainMenuManager menu)
    {
        var popup = MenuWidgets.Screen(canvas, "InsufficentCoinsPopup");
        var card = MenuWidgets.Modal(popup, "Not enough coins", new Vector2(560, 340), UiColors.Coral);
        UiBuilder.Text(card.Transform, "Body", "Feed more animals to earn coins, or unlock this keeper for free with a short video.",
            26f, UiColors.Ink).Rect().Place(Anchors.Top, new Vector2(0, 96), new Vector2(480, 110));
        void Close()
        {
            menu.PlayButtonSound();
            popup.SetActive(false);
            // The models are outside the popup, so closing it has to bring them back as a step of
            // its own.
            menu.gunSelectionData.gunsModel.SetActive(true);
        }
        MenuWidgets.Action(card.Transform, "OkButton", "OK", Close, UiColors.Sky, new Vector2(200, 72)).Rect()
            .Place(Anchors.Bottom, new Vector2(0, -30), new Vector2(200, 72));
        UiBuilder.OnBack(popup, Close);
        return popup;
    }
}
