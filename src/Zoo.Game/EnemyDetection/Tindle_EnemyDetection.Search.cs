using Zoo.Game.Scripts;

namespace Zoo.Game.EnemyDetection;

public sealed partial class Tindle_EnemyDetection
{
    readonly GameObject[] candidates = new GameObject[64];

    // Candidates come from the target layers; one counts as seen when the ray towards it reaches it before any
    // obstacle. Its own collider may stand on an obstacle layer, so hitting the target itself does not block it.
    void FindVisibleTargets()
    {
        visibleTargets.Clear();
        var position = Transform.Position;
        var forward = Transform.Forward;
        var count = overlapper?.Invoke(position, viewRadius, targetMask, candidates) ?? 0;
        for (var i = 0; i < count; i++)
        {
            var target = candidates[i].Transform;
            var toTarget = target.Position - position;
            var dirToTarget = VectorMath.Normalize(toTarget);
            if (!(VectorMath.Angle(dirToTarget, forward) < viewAngle * 0.5f)) continue;
            if (rayCaster != null && rayCaster(position, dirToTarget, toTarget.Length(), obstacleMask, out _, out _, out var blocker) &&
                blocker != target.GameObject) continue;
            if (target.GameObject.Layer == DetectedLayer) See(target);
            else if (visibleTargets.Count == 0 && detect)
            {
                detect = false;
                Log.Info("detectfail");
            }
        }
    }

    void See(Transform target)
    {
        Log.Info("taget" + GameLayers.NameOf(DetectedLayer));
        Log.Info(target.GameObject.Name);
        Log.Info("detection");
        visibleTargets.Add(target);
        if (visibleTargets.Count > 0 && !detect)
        {
            Log.Info("detected");
            detect = true;
        }
    }
}
