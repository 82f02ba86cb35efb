namespace Zoo.Game.Content.Modeling;

// A model's object tree, built once and copied into the scene as often as needed; the copies share its meshes.
// The first joint is always "Model", the whole figure standing on the ground at the root's origin.
sealed class RigDesign
{
    readonly List<RigJoint> joints = [new RigJoint("Model", -1, Vector3.Zero, null)];
    // Left and right limbs are one sculpt, so one mesh.
    readonly Dictionary<Sculpt, Mesh> meshes = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<RigJoint> Joints => joints;

    public int TriangleCount { get; private set; }

    public int Add(string name, int parent, Vector3 position, Sculpt? shape, bool shadow = false, Vector3 euler = default)
    {
        Mesh? mesh = null;
        if (shape != null && !shape.IsEmpty && !meshes.TryGetValue(shape, out mesh)) meshes[shape] = mesh = shape.Build(name);
        if (mesh != null) TriangleCount += mesh.Triangles.Length / 3;
        joints.Add(new RigJoint(name, parent, position, mesh, shadow) { Euler = euler });
        return joints.Count - 1;
    }

    // The box around the model standing at rest, in its own space.
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var placed = new Matrix4x4[joints.Count];
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            var local = Matrix4x4.CreateFromQuaternion(Zoo.Engine.Core.Euler.ToQuaternion(joint.Euler)) * Matrix4x4.CreateTranslation(joint.Position);
            placed[i] = joint.Parent < 0 ? local : local * placed[joint.Parent];
            if (joint.Mesh == null) continue;
            foreach (var v in joint.Mesh.Vertices)
            {
                var p = Vector3.Transform(v, placed[i]);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (min, max);
    }

    public GameObject Instantiate(string rootName, Transform? parent)
    {
        var root = new GameObject(rootName, parent);
        var made = new Transform[joints.Count];
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            var go = new GameObject(joint.Name, joint.Parent < 0 ? root.Transform : made[joint.Parent]);
            go.Transform.LocalPosition = joint.Position;
            if (joint.Euler != Vector3.Zero) go.Transform.LocalEulerAngles = joint.Euler;
            if (joint.Mesh != null)
            {
                var renderer = go.AddComponent<MeshRenderer>();
                renderer.Mesh = joint.Mesh;
                renderer.CastShadows = joint.Shadow;
            }
            made[i] = go.Transform;
        }
        return root;
    }
}
