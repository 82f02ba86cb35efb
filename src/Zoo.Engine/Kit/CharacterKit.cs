namespace Zoo.Engine.Kit;

// The character kit's hooks, one set per host, so that two hosts never share the game's camera lookup.
public sealed class CharacterKit
{
    // Where a character without a camera of its own finds one; the game points this at its player camera.
    public Func<ThirdPersonCamera?>? FallbackCameraProvider { get; set; }
}
