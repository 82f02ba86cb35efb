using Zoo.Engine.Core;

namespace Zoo.Game.AdEssentials.Ads;

// Told to the player when a rewarded ad could not be shown. It goes away by itself, counting real time so a
// paused game does not keep it up.
public sealed class NoVideoPopup : Behaviour
{
    public const string ResourceName = "NoVideo";
    public const string Message = "No video available right now. Please try again later.";

    public float Lifetime = 3f;
    private float _shown;

    public static GameObject BuildTemplate()
    {
        GameObject template = GameObject.CreateTemplate(ResourceName);
        template.AddComponent<NoVideoPopup>();
        return template;
    }

    public void Close() => Destroy(GameObject);

    protected override void Update()
    {
        _shown += Time.UnscaledDeltaTime;
        if (_shown >= Lifetime)
            Close();
    }
}
