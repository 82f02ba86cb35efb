namespace Zoo.Engine.Rendering;

// What a host's renderer draws this frame, plus the scene-wide light, sky and fog settings.
public sealed class RenderScene
{
    static readonly HostSlot<RenderScene> Scenes = new();

    static readonly SkyGradient DefaultSky = SkyGradient.Daylight;
    static readonly Color DefaultAmbient = new(0.55f, 0.6f, 0.7f);
    const float DefaultFogStart = 35f;
    const float DefaultFogEnd = 160f;

    readonly GameHost host;
    long activations;

    // The shown scene's look and, while one is prepared, the next scene's.
    readonly SceneLook[] looks = [SceneLook.Defaults(0), SceneLook.Defaults(-1)];

    RenderScene(GameHost host) => this.host = host;

    public static RenderScene Of(GameHost host) => Scenes.Of(host, static h => new RenderScene(h));

    // The running host's, for game code that reads the view as a facade.
    public static RenderScene Current => Of(GameHost.Running);

    public SlotList<Camera> Cameras { get; } = new();
    public SlotList<MeshRenderer> MeshRenderers { get; } = new();
    public SlotList<LineRenderer> Lines { get; } = new();
    public SlotList<Billboard> Billboards { get; } = new();
    public SlotList<ParticleBurst> Particles { get; } = new();
    public SlotList<DirectionalLight> Lights { get; } = new();

    // Settings belong to the scene that made them, as a scene's lighting does: the next scene starts from the
    // defaults unless it sets its own while it is built. A scene prepared ahead sets its own, not the shown one's.
    public Color AmbientColor
    {
        get => Look().Ambient;
        set => Look().Ambient = value;
    }

    public SkyGradient Sky
    {
        get => Look().Sky;
        set => Look().Sky = value;
    }

    // Fog between these distances from the camera, toward the sky's horizon colour.
    public float FogStart
    {
        get => Look().FogStart;
        set => Look().FogStart = value;
    }

    public float FogEnd
    {
        get => Look().FogEnd;
        set => Look().FogEnd = value;
    }

    ref SceneLook Look()
    {
        var serial = host.BuildSerial;
        if (looks[0].Serial == serial) return ref looks[0];
        if (looks[1].Serial == serial) return ref looks[1];
        // At most one of the two belongs to a scene still in use: the shown one while a new one is prepared.
        var keep = serial == host.SceneSerial ? host.PreparedScene?.Serial : host.SceneSerial;
        var free = looks[0].Serial == keep ? 1 : 0;
        looks[free] = SceneLook.Defaults(serial);
        return ref looks[free];
    }

    struct SceneLook
    {
        public long Serial;
        public Color Ambient;
        public SkyGradient Sky;
        public float FogStart;
        public float FogEnd;

        public static SceneLook Defaults(long serial) => new()
        {
            Serial = serial,
            Ambient = DefaultAmbient,
            Sky = DefaultSky,
            FogStart = DefaultFogStart,
            FogEnd = DefaultFogEnd,
        };
    }

    // The active camera with the highest depth; between equal depths, the one activated last.
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            for (var i = 0; i < Cameras.Count; i++)
            {
                var c = Cameras[i];
                if (best == null || c.Depth > best.Depth || (c.Depth == best.Depth && c.ActivationOrder > best.ActivationOrder))
                    best = c;
            }
            return best;
        }
    }

    public DirectionalLight? Sun => Lights.Count == 0 ? null : Lights[0];

    internal void Add(Renderable item)
    {
        switch (item)
        {
            case Camera camera:
                camera.ActivationOrder = ++activations;
                Cameras.Add(camera);
                break;
            case MeshRenderer mesh: MeshRenderers.Add(mesh); break;
            case LineRenderer line: Lines.Add(line); break;
            case Billboard billboard: Billboards.Add(billboard); break;
            case ParticleBurst burst: Particles.Add(burst); break;
            case DirectionalLight light: Lights.Add(light); break;
        }
    }

    internal void Remove(Renderable item)
    {
        switch (item)
        {
            case Camera camera: Cameras.Remove(camera); break;
            case MeshRenderer mesh: MeshRenderers.Remove(mesh); break;
            case LineRenderer line: Lines.Remove(line); break;
            case Billboard billboard: Billboards.Remove(billboard); break;
            case ParticleBurst burst: Particles.Remove(burst); break;
            case DirectionalLight light: Lights.Remove(light); break;
        }
    }
}
