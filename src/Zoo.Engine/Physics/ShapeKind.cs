/*
 * Names the shapes so that the maths can pick a routine.
 */
namespace Zoo.Engine.Physics;

enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
