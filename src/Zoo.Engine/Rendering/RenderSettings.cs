/*
 * Gives static access to the light, sky and fog of the RenderScene that belongs to
 * GameHost.Running. Nothing is stored here: the scene is looked up on each access, so the values
 * follow whichever host is running.
 */
namespace Zoo.Engine.Rendering;

// Scene-wide light, sky and fog of the running host.
public static class RenderSettings
{
    static RenderScene Scene => RenderScene.Of(GameHost.Running);

    public static Color AmbientColor
    {
        get => Scene.AmbientColor;
        set => Scene.AmbientColor = value;
    }

    public static SkyGradient Sky
    {
        get => Scene.Sky;
        set => Scene.Sky = value;
    }

    public static float FogStart
    {
        get => Scene.FogStart;
        set => Scene.FogStart = value;
    }

    public static float FogEnd
    {
        get => Scene.FogEnd;
        set => Scene.FogEnd = value;
    }
}
