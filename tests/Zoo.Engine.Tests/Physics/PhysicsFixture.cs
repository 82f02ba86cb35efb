/*
 * Builds the simple objects that the physics and navigation tests share, so a scene reads as one
 * line per shape. Each shape helper creates a new game object, places it, adds one collider and
 * returns that collider, which can then be passed to Body. No host is passed in: callers use the
 * helpers inside a TestHost.Create callback or while that host is in use.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Tests.Physics;

static class PhysicsFixture
{
    /// <summary>
    /// Position is the centre and size the full edge lengths. Layer is an index, not a mask: layer
    /// 8 is matched in queries by 1 &lt;&lt; 8.
    /// </summary>
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = position;
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    /// <summary>
    /// Height includes both round caps: at height 3 the top is 1.5 above the centre.
    /// </summary>
    public static CapsuleCollider Capsule(string name, Vector3 position, float radius, float height, int layer = 0)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = position;
        var capsule = obj.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        return capsule;
    }

    // The ground: a 40 m slab whose top is at y = 0.
    public static BoxCollider Ground() => Box("ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    /// <summary>
    /// Adds the body to the collider's own object. A collider without a body, there or on a parent,
    /// counts as static.
    /// </summary>
    public static Rigidbody Body(Collider collider, float mass = 1, bool kinematic = false, bool gravity = true)
    {
        var body = collider.GameObject.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;
        return body;
    }
}
