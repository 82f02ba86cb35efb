namespace Zoo.Game.EnemyDetection;

public sealed partial class Tindle_EnemyDetection
{
    // World points on either side of an obstacle's outline; the zero vector stands for "none found".
    public struct EdgeInfo
    {
        public Vector3 pointA;
        public Vector3 pointB;

        public EdgeInfo(Vector3 _pointA, Vector3 _pointB)
        {
            pointA = _pointA;
            pointB = _pointB;
        }
    }
}
