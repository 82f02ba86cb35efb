namespace Zoo.Game.Scripts;

public static partial class Tindle_SimplePool
{
    // Marks an object as pooled and leads back to its pool.
    sealed class PoolMember : Behaviour
    {
        public Pool myPool = null!;
    }
}
