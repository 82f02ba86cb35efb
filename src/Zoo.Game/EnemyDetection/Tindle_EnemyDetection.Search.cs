using Zoo.Engine.Physics;
using Zoo.Game.Scripts;

namespace Zoo.Game.EnemyDetection;

public sealed partial class Tindle_EnemyDetection
{
    // Far more room than the few player-layer objects a scene has near one watcher.
    readonly Collider[] candidates = new Collider[64];

    // Candidates come from the target layers; one counts as seen when the ray towards it reaches it before any
    // obstacle. Its own collider may stand on an obstacle layer, so hitting the target itself does not block it.
    void FindVisibleTargets()
    {
        visibleTargets.Clear();
        var position = Transform.Position;
        var forward = Transform.Forward;
        var count = Physics.OverlapSphereNonAlloc(position, viewRadius, candidates, targetMask);
        for (var i = 0; i < count; i++)
        {
            var target = candidates[i].Transform;
            var toTarget = target.Position - position;
            var dirToTarget = VectorMath.Normalize(toTarget);
            if (!(VectorMath.Angle(dirToTarget, forward) < viewAngle * 0.5f)) continue;
            if (Physics.Raycast(position, dirToTarget, out var hit, toTarget.Length(), obstacleMask) &&
                hit.Collider!.GameObject != target.GameObject)
            {
                continue;
            }

            if (target.GameObject.Layer == DetectedLayer)
            {
                See(target);
            }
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
