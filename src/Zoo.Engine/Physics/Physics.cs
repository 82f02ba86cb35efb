/*
 * Forwards static calls to the physics world of the running host and keeps no state of its own, so
 * a host must be running for everything except the layer mask helper.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// Game-facing queries of the running host's physics world.
public static class Physics
{
    public const int AllLayers = PhysicsWorld.AllLayers;

    static PhysicsWorld World => GameHost.Running.Physics;

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = true) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>
    /// Triggers count as hits here, through the world method's default; the longer overload can
    /// leave them out.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Raycast(origin, direction, out _, maxDistance, layerMask);

    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers, bool hitTriggers = true) =>
        World.OverlapSphere(center, radius, results, layerMask, hitTriggers);

    /// <summary>
    /// Returns how many entries were written, at most the array's length; later entries keep their
    /// old content.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers, bool hitTriggers = true) =>
        World.OverlapSphere(center, radius, results, layerMask, hitTriggers);

    public static void SyncTransforms() => World.SyncTransforms();

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9. No layers give 0, a mask that accepts no collider.
    /// </summary>
    public static int LayerMask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
