using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Animation;

// The joints an animator found for its skeleton, with their rest placement. Every frame the animator puts the
// joints back at rest and lets the state's pose function turn and shift them from there; joints the model
// lacks are skipped, so one pose serves figures with and without a tail.
public sealed class Pose
{
    readonly Transform?[] joints = new Transform?[Skeleton.Count];
    readonly Vector3[] restPositions = new Vector3[Skeleton.Count];
    readonly Quaternion[] restRotations = new Quaternion[Skeleton.Count];

    public bool Has(Joint joint) => joints[(int)joint] != null;

    public Transform? this[Joint joint] => joints[(int)joint];

    // Degrees, applied on top of the rest rotation; negative x swings a hanging limb forward.
    public void Rotate(Joint joint, Vector3 eulerDegrees)
    {
        var t = joints[(int)joint];
        if (t != null) t.LocalRotation = restRotations[(int)joint] * Euler.ToQuaternion(eulerDegrees);
    }

    // An offset from the rest position, in the joint's parent space.
    public void Move(Joint joint, Vector3 offset)
    {
        var t = joints[(int)joint];
        if (t != null) t.LocalPosition = restPositions[(int)joint] + offset;
    }

    internal void Bind(Transform owner, Skeleton skeleton)
    {
        Release();
        var scope = skeleton.Model == null ? owner : Find(owner, skeleton.Model) ?? owner;
        for (var i = 0; i < joints.Length; i++)
        {
            var name = skeleton.NameOf((Joint)i);
            var t = name == null ? null : Find(scope, name);
            joints[i] = t;
            if (t == null) continue;
            restPositions[i] = t.LocalPosition;
            restRotations[i] = t.LocalRotation;
        }
    }

    // Puts the joints back at rest and forgets them, so a swapped-out skeleton leaves its model standing straight.
    internal void Release()
    {
        ToRest();
        Array.Clear(joints);
    }

    internal void ToRest()
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var t = joints[i];
            if (t == null || !t.GameObject.IsAlive()) continue;
            t.LocalPosition = restPositions[i];
            t.LocalRotation = restRotations[i];
        }
    }

    // Hidden models count: a rig shows the model of the current animal only after binding its skeleton.
    static Transform? Find(Transform scope, string name)
    {
        if (scope.GameObject.Name == name) return scope;
        for (var i = 0; i < scope.ChildCount; i++)
        {
            var found = Find(scope.GetChild(i), name);
            if (found != null) return found;
        }
        return null;
    }
}
