namespace Zoo.Game.EnemyDetection;

public sealed partial class Tindle_EnemyDetection
{
    void FindVisibleTargets()
    {
        visibleTargets.Clear();
    }
}
