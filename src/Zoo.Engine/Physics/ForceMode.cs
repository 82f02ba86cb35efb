/*
 * Lists the choices for how a push acts on a body.
 */
namespace Zoo.Engine.Physics;

public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
