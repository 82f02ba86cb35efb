/*
 * Keeps the spare copies of one template. Spawn hands out the most recently returned copy that is
 * still alive, or builds a new one; Despawn switches a copy off and stacks it. A copy may be
 * returned once per Spawn, because Despawn pushes it without a duplicate check.
 */
namespace Zoo.Game.Scripts;

public static partial class Tindle_SimplePool
{
    sealed class Pool
    {
        int nextId;
        readonly Stack<GameObject> inactive;
        readonly GameObject prefab;

        public Pool(GameObject prefab, int initialQty)
        {
            nextId = 1;
            // initialQty only sizes the stack; no copies are built here.
            inactive = new Stack<GameObject>(initialQty);
            this.prefab = prefab;
        }

        public GameObject Spawn(Vector3 pos, Quaternion rot)
        {
            var obj = TakeLiveOrCreate(pos, rot);
            obj.Transform.Position = pos;
            obj.Transform.Rotation = rot;
            obj.SetActive(true);
            return obj;
        }

        public void Despawn(GameObject obj)
        {
            obj.SetActive(false);
            inactive.Push(obj);
        }

        GameObject TakeLiveOrCreate(Vector3 pos, Quaternion rot)
        {
            while (inactive.Count > 0)
            {
                var waiting = inactive.Pop();
                if (waiting.IsAlive()) return waiting;
            }
            var obj = GameObject.Instantiate(prefab, pos, rot);
            obj.Name = prefab.Name + " (" + nextId + ")";
            nextId++;
            // The tag lets the outer Despawn find this pool from the object alone.
            obj.AddComponent<PoolMember>().myPool = this;
            return obj;
        }
    }
}
