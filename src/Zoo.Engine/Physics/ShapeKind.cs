namespace Zoo.Engine.Physics;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
