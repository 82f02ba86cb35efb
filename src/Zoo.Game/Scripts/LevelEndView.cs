namespace Zoo.Game.Scripts;

// A keeper's level-end camera: each time it is shown for a completion it stands in front of the playing keeper,
// a little to one side, and looks at the keeper's face; for a failure it looks at the angry animal. Its first child is the cheer of a completed level, its second the gloom
// of a failed one; reviving hides all three.
public sealed class LevelEndView : Behaviour
{
    const float Distance = 3.0f;
    const float Height = 1.2f;
    const float SideAngle = 30f;
    const float FailTilt = 0.2f;

    public const int CheerChild = 0;
    public const int GloomChild = 1;

    protected override void OnEnable()
    {
        var essentials = Tindle_GameplayManager.Instance?.essentials;
        if (essentials?.Currentchacrter?.Transform is not { } keeper) return;
        // A failure is the animal's story: the view takes the cage's look at it, over the door, to see its anger.
        if (Transform.ChildCount > GloomChild && Transform.GetChild(GloomChild).GameObject.ActiveSelf
            && essentials.cageCheckPoint?.animalCageCamera?.Transform is { } look)
        {
            // Tilted up a little, so the animal stands below the cards that come over the middle of the screen.
            Transform.Position = look.Position;
            Transform.Rotation = Euler.LookRotation(look.Forward + Vector3.UnitY * FailTilt);
            PlayBursts();
            return;
        }
        var side = Euler.ToQuaternion(0f, keeper.EulerAngles.Y + SideAngle, 0f);
        Transform.Position = keeper.Position + Vector3.Transform(Vector3.UnitZ, side) * Distance + new Vector3(0, Height, 0);
        Transform.Rotation = Euler.LookRotation(keeper.Position + new Vector3(0, 0.9f, 0) - Transform.Position);
        PlayBursts();
    }

    // Played here, once the view stands where it looks from.
    void PlayBursts()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.ActiveSelf) child.GetComponent<ParticleBurst>()?.Play();
        }
    }

    public static void Show(Tindle_GameplayManager manager, bool complete)
    {
        var view = manager.Character[manager.essentials.SelectedChacrter].levelEndCamera;
        view.Transform.GetChild(CheerChild).GameObject.SetActive(complete);
        view.Transform.GetChild(GloomChild).GameObject.SetActive(!complete);
        view.SetActive(true);
    }
}
