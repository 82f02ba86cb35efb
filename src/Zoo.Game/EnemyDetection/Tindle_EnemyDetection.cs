using System.Collections;
using Zoo.Game.Scripts;

namespace Zoo.Game.EnemyDetection;

// A watcher's field of view: a horizontal sector of viewRadius and viewAngle around its facing. Every frame it
// draws the sector as a fan that stops at obstacles; every 0.2 s it looks for layer-8 objects inside it.
public sealed partial class Tindle_EnemyDetection : Behaviour
{
    const int DetectedLayer = GameLayers.Player;
    const float SearchDelay = 0.2f;

    public float viewRadius;
    // The scene keeps this within 0..360.
    public float viewAngle;
    public float time;
    public float speed;
    public int targetMask;
    public int obstacleMask;
    public List<Transform> visibleTargets = new();
    public float meshResolution;
    public int edgeResolveIterations;
    public float edgeDstThreshold;
    public bool isFind = true;
    public bool detect;
    // Displays the fan, which is built in the watcher's own space: its object shares the watcher's placement.
    public MeshRenderer viewMeshFilter = null!;
    Mesh viewMesh = null!;

    protected override void Start()
    {
        viewMesh = new Mesh("View Mesh");
        viewMeshFilter.Mesh = viewMesh;
        StartCoroutine(FindTargetsWithDelay(SearchDelay));
    }

    protected override void LateUpdate() => DrawFieldOfView();

    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        if (!angleIsGlobal) angleInDegrees += Transform.EulerAngles.Y;
        return VectorMath.DirFromAngle(angleInDegrees);
    }

    IEnumerator FindTargetsWithDelay(float delay)
    {
        var wait = new WaitForSeconds(delay);
        while (isFind)
        {
            yield return wait;
            FindVisibleTargets();
        }
    }
}
