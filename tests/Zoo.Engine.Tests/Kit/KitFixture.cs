/*
 * Builds the character and the camera that the kit tests share, with an animator that only records
 * what it is asked to play. The tests call both builders while a host is being built or is open.
 */
using System.Numerics;
using Zoo.Engine.Animation;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Tests.Kit;

/// <summary>
/// Adds to Played even when the state is unchanged, so a needless repeat shows up as a duplicate.
/// </summary>
sealed class FakeAnimator : Behaviour, IAnimationPlayer
{
    public readonly List<string> Played = new();
    public string CurrentState { get; private set; } = "";

    public void Play(string state)
    {
        CurrentState = state;
        Played.Add(state);
    }
}

static class KitFixture
{
    // A character standing on the ground at the position, with a capsule, a motor, the input and a model
    // child carrying the animator.
    public static GameObject Character(Vector3 position, string tag = "Player")
    {
        var obj = new GameObject("character") { Tag = tag };
        obj.Transform.Position = position;
        var capsule = obj.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.8f;
        // Half of the 1.8 height, which puts the capsule's bottom at the object's origin, so its
        // position is where the feet are.
        capsule.Center = new Vector3(0, 0.9f, 0);
        obj.AddComponent<CharacterMotor>();
        obj.AddComponent<ThirdPersonInput>();
        new GameObject("model", obj.Transform).AddComponent<FakeAnimator>();
        return obj;
    }

    /// <summary>
    /// With null the camera has no target until a test or the input component sets one.
    /// </summary>
    public static ThirdPersonCamera Camera(Transform? target)
    {
        var camera = new GameObject("camera").AddComponent<ThirdPersonCamera>();
        if (target != null) camera.SetMainTarget(target);
        return camera;
    }
}
