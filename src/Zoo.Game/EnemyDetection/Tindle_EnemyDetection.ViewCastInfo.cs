namespace Zoo.Game.EnemyDetection;

public sealed partial class Tindle_EnemyDetection
{
    // One view ray: where it ended, how far it went and its world heading in degrees.
    public struct ViewCastInfo
    {
        public bool hit;
        public Vector3 point;
        public float dst;
        public float angle;

        public ViewCastInfo(bool _hit, Vector3 _point, float _dst, float _angle)
        {
            hit = _hit;
            point = _point;
            dst = _dst;
            angle = _angle;
        }
    }
}
