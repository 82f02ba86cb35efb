namespace Zoo.Game.Content.Modeling;

// One object of a model: where it sits under its parent (an index into the rig's joints, -1 for the model
// root) and the mesh it draws, if any.
sealed record RigJoint(string Name, int Parent, Vector3 Position, Mesh? Mesh, bool Shadow = false)
{
    public Vector3 Euler { get; init; }
}
