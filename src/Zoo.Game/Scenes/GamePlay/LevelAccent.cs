using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.GamePlay;

// A level's season over the whole zoo, applied when its set piece is shown: the sun's colour and a tint over the
// weather's sky, for some levels the trees' leaves (autumn, winter) and a ground of their own, and a tint over
// the bushes.
public sealed class LevelAccent : Behaviour
{
    public Color Sun = Color.White;
    public Color Sky = Color.White;
    public Color? Leaves;
    public Color Bushes = Color.White;
    public Color? Ground;
    public GameObject? Zoo;
    public GameObject? GroundObject;
    public DirectionalLight? SunLight;

    bool applied;

    protected override void OnEnable()
    {
        if (applied || Zoo == null) return;
        applied = true;
        SunLight?.Color = Sun;
        var sky = RenderSettings.Sky;
        RenderSettings.Sky = new SkyGradient(sky.Zenith * Sky, sky.Horizon * Sky);
        if (Ground is { } ground && GroundObject?.GetComponent<MeshRenderer>() is { } floor) floor.Color = ground;
        var renderers = new List<MeshRenderer>();
        Zoo.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var plant in renderers)
        {
            var name = plant.GameObject.Name;
            if (name == "Bush") plant.Color *= Bushes;
            else if (Leaves != null && name.StartsWith("Tree", StringComparison.Ordinal) && Enum.TryParse<TreeKind>(name.AsSpan(4), out var kind))
                plant.Mesh = Nature.TreeMesh(kind, Leaves);
        }
    }
}
