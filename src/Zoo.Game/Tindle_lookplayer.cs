using Zoo.Game.Scripts;

namespace Zoo.Game;

// Turns its object, about the vertical only, toward whichever keeper the gameplay manager spawned.
public sealed class Tindle_lookplayer : Behaviour
{
    public Transform? player;

    protected override void Update()
    {
        var character = Tindle_GameplayManager.Instance?.essentials.Currentchacrter;
        if (character == null || !character.IsAlive()) return;
        var d = character.Transform.Position - Transform.Position;
        d.Y = 0f;
        if (VectorMath.IsZero(d)) return;
        var look = Euler.LookRotation(d);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, GameMath.Clamp01(5f * Time.DeltaTime));
    }
}
