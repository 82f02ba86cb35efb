namespace Zoo.Game.Scripts;

// One pool per template, made on first use and kept for the life of the host, across scene loads.
// Waiting objects are inactive; a waiting object destroyed with its scene is skipped when it comes up.
public static partial class Tindle_SimplePool
{
    const int DEFAULT_POOL_SIZE = 3;

    static readonly HostSlot<Dictionary<GameObject, Pool>> pools = new();

    public static void Preload(GameObject prefab, int qty = 1)
    {
        Init(prefab, qty);
        var taken = new GameObject[qty];
        for (var i = 0; i < qty; i++) taken[i] = Spawn(prefab, Vector3.Zero, Quaternion.Identity);
        for (var i = 0; i < qty; i++) Despawn(taken[i]);
    }

    public static GameObject Spawn(GameObject prefab, Vector3 pos, Quaternion rot)
    {
        Init(prefab, DEFAULT_POOL_SIZE);
        return pools.Value![prefab].Spawn(pos, rot);
    }

    public static void Despawn(GameObject obj)
    {
        var member = obj.GetComponent<PoolMember>();
        if (member == null)
        {
            Log.Info("Object '" + obj.Name + "' wasn't spawned from a pool. Destroying it instead.");
            GameObject.Destroy(obj);
            return;
        }
        member.myPool.Despawn(obj);
    }

    // An existing pool keeps its capacity, whatever qty says.
    static void Init(GameObject? prefab, int qty)
    {
        var byTemplate = pools.Value ??= new Dictionary<GameObject, Pool>();
        if (prefab != null && !byTemplate.ContainsKey(prefab)) byTemplate.Add(prefab, new Pool(prefab, qty));
    }
}
