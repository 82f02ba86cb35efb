using Zoo.Engine.Tweening;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Ten level buttons; their children follow the order the manager expects (see LevelSelectionData).
static class LevelGridPanel
{
    public const int LevelCount = 10;
    public const int LockChild = 5;
    const int BadgeChild = 3;
    static readonly AnimalType[] Faces =
    [
        AnimalType.Lion, AnimalType.Zebra, AnimalType.Giraffe, AnimalType.Elephant, AnimalType.Bear,
        AnimalType.Hippo, AnimalType.Rhino, AnimalType.Gorilla, AnimalType.Crocodile, AnimalType.Cheeta,
    ];
    static readonly Vector2 Cell = new(200, 210);

    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "LevelSelectionPanel");
        UiBuilder.Image(screen.Transform, "Shade", UiColors.Shade).CoversWindow = true;
        MenuWidgets.Title(screen.Transform, "Choose a level");
        MenuWidgets.Navigation(screen.Transform, menu.ReturntoGunSelection);
        menu.coins.LevelSelectionCoins = MenuWidgets.CoinBadge(screen.Transform);

        var data = menu.levelSelectionData;
        data.LevelLockChildNumber = LockChild;
        // Button 1 is the next level of a fresh install; the grid set-up hides its open group.
        data.TotalLevelUnlocked = 1;
        var buttons = new Behaviour[LevelCount];
        for (var i = 0; i < LevelCount; i++)
        {
            var button = LevelButton(screen.Transform, menu, i);
            data.Levels.Add(button.GameObject);
            buttons[i] = button;
        }
        UiLayout.Grid(5, Cell, new Vector2(26, 26), 150f, buttons);
        UiBuilder.OnBack(screen, menu.ReturntoGunSelection);
        return screen;
    }

    // Every refresh of the grid starts new pulses on top of the old ones; the grid's own entry control calms
    // them first so that opening the grid again and again does not stack them.
    public static void StopPulses(Tindle_MainMenuManager menu)
    {
        foreach (var level in menu.levelSelectionData.Levels)
        {
            Calm(level.Transform);
            Calm(level.Transform.GetChild(BadgeChild));
        }
    }

    static void Calm(Transform pulsing)
    {
        pulsing.KillTweens();
        pulsing.LocalScale = Vector3.One;
    }

    static Button LevelButton(Transform parent, Tindle_MainMenuManager menu, int level)
    {
        // Built by hand: the builder's button brings a label child that would shift the child indices.
        var plate = UiBuilder.Image(parent, "Level" + (level + 1), UiColors.Cream);
        plate.CornerRadius = 26f;
        var button = plate.GameObject.AddComponent<Button>();
        button.OnClick.Add(() => menu.SelectLevel(level));
        var face = Under(UiBuilder.Image(button.Transform, "Face", Color.White, ContentPictures.Animal(Faces[level])));
        face.CornerRadius = 18f;
        face.Rect().Place(Anchors.Top, new Vector2(0, 14), new Vector2(124, 124));
        Under(UiBuilder.Text(button.Transform, "Label", "", 30f, UiColors.Ink)).Rect()
            .Place(Anchors.Bottom, new Vector2(0, -12), new Vector2(180, 44));

        var open = UiBuilder.Rect("Unlocked", button.Transform);
        Tag(open.Transform, "Start", "START", UiColors.Coral);
        Tag(open.Transform, "Play", "PLAY", UiColors.Leaf).SetActive(false);

        var badge = MenuWidgets.Action(button.Transform, "RewardBadge", "     UNLOCK", () => menu.LevelSelectionrewardAD(level),
            UiColors.Coral, new Vector2(180, 52), 24f);
        badge.Rect().Place(Anchors.Bottom, new Vector2(0, -8), new Vector2(180, 52), Anchors.Center);
        Under(UiBuilder.Image(badge.Transform, "Video", Color.White, MenuIcons.Video)).Rect()
            .Place(Anchors.Left, new Vector2(12, 0), new Vector2(40, 40));

        // Shown on every open level; its tick only on the ones played through.
        var marker = UiBuilder.Rect("OpenMarker", button.Transform);
        marker.Place(Anchors.TopRight, new Vector2(-6, 6), new Vector2(44, 44));
        var tick = Under(UiBuilder.Image(marker.Transform, "Tick", UiColors.Leaf, MenuIcons.Check));
        tick.Rect().Stretch();
        var done = marker.GameObject.AddComponent<LevelDoneTick>();
        done.Level = level;
        done.Tick = tick.GameObject;

        // Covers the face only, so the badge below it stays clear.
        var levelLock = Under(UiBuilder.Image(button.Transform, "Lock", new Color(0.1f, 0.12f, 0.2f, 0.6f)));
        levelLock.CornerRadius = 18f;
        levelLock.Rect().Place(Anchors.Top, new Vector2(0, 14), new Vector2(124, 124));
        Under(UiBuilder.Image(levelLock.Transform, "Icon", Color.White, MenuIcons.Lock)).Rect().Stretch(22f);
        return button;
    }

    static GameObject Tag(Transform group, string name, string text, Color color)
    {
        var tag = Under(UiBuilder.Image(group, name, color));
        tag.CornerRadius = 14f;
        tag.Rect().Place(Anchors.Top, new Vector2(0, 112), new Vector2(110, 34));
        Under(UiBuilder.Text(tag.Transform, "Text", text, 22f, Color.White));
        return tag.GameObject;
    }

    // Decorations let clicks through to the button or badge beneath.
    static T Under<T>(T graphic) where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }
}
