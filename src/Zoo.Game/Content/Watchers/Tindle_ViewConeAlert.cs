using Zoo.Game.EnemyDetection;

namespace Zoo.Game.Content;

// Makes a watcher's reaction visible: while its last search saw someone the cone turns red, a "!" shows over
// the keeper and the keeper turns toward the first one seen. It reads the list of the last search, not detect,
// which stays raised after the player has left.
public sealed class Tindle_ViewConeAlert : Behaviour
{
    public Tindle_EnemyDetection watcher = null!;
    public MeshRenderer cone = null!;
    public GameObject alertMark = null!;
    public Transform keeper = null!;
    public Color calm = new(1f, 0.9f, 0.3f, 0.28f);
    public Color alarmed = new(1f, 0.12f, 0.1f, 0.42f);
    public float turnTime = 0.35f;

    float turnVelocity;

    protected override void Update()
    {
        var seen = watcher.visibleTargets.Count > 0 && watcher.visibleTargets[0].GameObject.IsAlive();
        cone.Color = seen ? alarmed : calm;
        if (alertMark.ActiveSelf != seen) alertMark.SetActive(seen);
        if (!seen) return;

        var toTarget = watcher.visibleTargets[0].Position - keeper.Position;
        if (toTarget.X * toTarget.X + toTarget.Z * toTarget.Z < 1e-4f) return;
        var euler = keeper.EulerAngles;
        var heading = MathF.Atan2(toTarget.X, toTarget.Z) * GameMath.Rad2Deg;
        keeper.EulerAngles = euler with { Y = GameMath.SmoothDampAngle(euler.Y, heading, ref turnVelocity, turnTime) };
    }
}
