using System.Numerics;

namespace Zoo.Engine.Physics;

public sealed partial class PhysicsWorld
{
    const int SolverIterations = 4;
    const float GroundSlope = 0.7f;
    // The solver gathers a body's neighbours once, this far around it, for all its iterations: a push moves it
    // by a contact's depth, far less than this.
    const float SolverMargin = 0.1f;

    Aabb gathered;

    void StepBodies(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var t = body.Transform;
            var move = body.TakePendingPosition();
            var turn = body.TakePendingRotation();
            if (turn.HasValue) t.Rotation = turn.Value;
            if (body.IsKinematic)
            {
                body.PendingAcceleration = default;
                if (move.HasValue) t.Position = move.Value;
                if (move.HasValue || turn.HasValue) Resync(body);
                continue;
            }

            var acceleration = body.PendingAcceleration + (body.UseGravity ? Gravity : Vector3.Zero);
            body.PendingAcceleration = default;
            var velocity = body.Velocity + acceleration * dt;
            if (body.Drag > 0) velocity /= 1f + body.Drag * dt;
            t.Position = (move ?? t.Position) + velocity * dt;
            Resync(body);
            body.Velocity = velocity;
            Resolve(body, dt);
        }
    }

    // Pushes a dynamic body out of whatever solid it overlaps and takes the velocity into those surfaces away.
    void Resolve(Rigidbody body, float dt)
    {
        var grounded = false;
        var groundNormal = Vector3.Zero;
        var velocity = body.Velocity;
        for (var iteration = 0; iteration < SolverIterations; iteration++)
        {
            var pushed = false;
            var own = body.OwnColliders;
            // With one collider the candidates gathered in the first iteration are still the list's content.
            var reuse = iteration > 0 && own.Count == 1;
            for (var i = 0; i < own.Count; i++)
            {
                var c = own[i];
                if (c.IsTrigger || c.Owner != this) continue;
                var push = PushOut(c.Shape, body, AllLayers, ref velocity, ref grounded, ref groundNormal, reuse);
                if (push == Vector3.Zero) continue;
                body.Transform.Position += push;
                Resync(body);
                pushed = true;
            }
            if (!pushed) break;
        }
        if (grounded)
        {
            var along = velocity - groundNormal * Vector3.Dot(velocity, groundNormal);
            var speed = along.Length();
            var slow = Friction * Gravity.Length() * dt;
            velocity -= speed <= slow ? along : along * (slow / speed);
        }
        body.Velocity = velocity;
        body.IsGrounded = grounded;
        body.GroundNormal = groundNormal;
    }

    // The displacement that takes the shape out of every solid collider not belonging to the body, summed over
    // the contacts found in one pass.
    internal Vector3 PushOut(in WorldShape shape, Rigidbody? self, int layerMask, ref Vector3 velocity, ref bool grounded, ref Vector3 groundNormal,
        bool reuseCandidates = false)
    {
        var bounds = shape.Bounds();
        if (!reuseCandidates || !gathered.Contains(bounds))
        {
            gathered = bounds.Inflated(SolverMargin);
            GatherCandidates(gathered);
        }
        var total = Vector3.Zero;
        var moved = shape;
        for (var i = 0; i < candidates.Count; i++)
        {
            var other = candidates[i];
            if (other.IsTrigger || (self != null && other.AttachedRigidbody == self) || !Accepts(other, layerMask, false)) continue;
            if (!ShapeMath.Penetration(moved, other.Shape, out var normal, out var depth)) continue;
            var push = normal * depth;
            total += push;
            Translate(ref moved, push);
            var into = Vector3.Dot(velocity, normal);
            if (into < 0) velocity -= normal * into;
            if (normal.Y > GroundSlope)
            {
                grounded = true;
                groundNormal = normal;
            }
        }
        return total;
    }

    static void Translate(ref WorldShape shape, Vector3 offset)
    {
        shape.Center += offset;
        shape.SegmentA += offset;
        shape.SegmentB += offset;
    }

    // Refreshes the cached placement of the body's own colliders right after the body moved.
    void Resync(Rigidbody body)
    {
        var own = body.OwnColliders;
        for (var i = 0; i < own.Count; i++)
        {
            var c = own[i];
            if (c.Owner != this) continue;
            Refresh(c);
            c.SyncedVersion = c.Transform.ChainVersion;
        }
    }
}
