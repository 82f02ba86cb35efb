/*
 * Moves a four-legged model by formula: the methods fit PoseFunction, and StandardControllers
 * registers them as states. They turn the seconds spent in a state into angles and offsets through
 * Wave and store nothing, so the same time gives the same pose. Pose measures Rotate and Move from
 * the rest placement, so a second Rotate on one joint replaces the first instead of adding to it.
 */
using System.Numerics;

namespace Zoo.Engine.Animation;

// Procedural motion for four-legged animals, the head at +z. Negative x lifts the head and swings legs forward.
public static class FourLeggedPoses
{
    public static void Idle(Pose pose, float t)
    {
        var breath = Wave.Sin(t, 2.8f);
        pose.Move(Joint.Body, new Vector3(0, 0.02f * breath, 0));
        pose.Rotate(Joint.Head, new Vector3(3f * breath, 0, 0));
        pose.Rotate(Joint.Tail, new Vector3(0, 12f * Wave.Sin(t, 1.6f), 0));
    }

    public static void LookAround(Pose pose, float t)
    {
        Idle(pose, t);
        // Must follow Idle, because it replaces the head turn set there; Idle's breathing and tail
        // sway stay.
        pose.Rotate(Joint.Head, new Vector3(-5f, 30f * Wave.Sin(t, 3.5f), 0));
    }

    // A gallop: diagonal pairs of legs swing together.
    public static void Run(Pose pose, float t)
    {
        const float stride = 0.45f;
        var swing = Wave.Sin(t, stride);
        pose.Rotate(Joint.LegFL, new Vector3(-35f * swing, 0, 0));
        pose.Rotate(Joint.LegBR, new Vector3(-35f * swing, 0, 0));
        pose.Rotate(Joint.LegFR, new Vector3(35f * swing, 0, 0));
        pose.Rotate(Joint.LegBL, new Vector3(35f * swing, 0, 0));
        pose.Rotate(Joint.Body, new Vector3(4f * swing, 0, 0));
        // Half the stride gives two hops per leg cycle: at 0.1125 s swing and hop both peak, and
        // at 0.225 s the body lands as the legs pass their rest angle.
        pose.Move(Joint.Body, new Vector3(0, 0.08f * Wave.Hop(t, stride / 2f), 0));
        pose.Rotate(Joint.Tail, new Vector3(-25f, 0, 0));
    }

    // Head down to the ground, chew, head back up, over and over.
    public static void Eat(Pose pose, float t)
    {
        var down = Wave.Pulse(t, 2f);
        // Scaled by down, so the chewing fades out as the head comes up.
        var chew = 4f * Wave.Sin(t, 0.3f) * down;
        pose.Rotate(Joint.Head, new Vector3(45f * down + chew, 0, 0));
        pose.Rotate(Joint.Body, new Vector3(6f * down, 0, 0));
        pose.Rotate(Joint.Tail, new Vector3(0, 10f * Wave.Sin(t, 1.2f), 0));
    }

    // Crouch, lunge forward with the front legs up, recover; repeated.
    public static void Attack(Pose pose, float t)
    {
        // The remainder repeats the motion, and keys that start and end at 0 keep the wrap from
        // jumping. At 0.3 s lunge is -0.4, so the body is 0.14 back; at 0.45 s it is 1, so the
        // body is 0.35 forward.
        var lunge = Wave.Keys(t % 1.1f, [0f, 0.3f, 0.45f, 1.1f], [0f, -0.4f, 1f, 0f]);
        pose.Move(Joint.Body, new Vector3(0, 0.05f * lunge, 0.35f * lunge));
        pose.Rotate(Joint.Body, new Vector3(-10f * lunge, 0, 0));
        pose.Rotate(Joint.Head, new Vector3(15f - 35f * lunge, 0, 0));
        pose.Rotate(Joint.LegFL, new Vector3(-45f * lunge, 0, 0));
        pose.Rotate(Joint.LegFR, new Vector3(-45f * lunge, 0, 0));
        pose.Rotate(Joint.Tail, new Vector3(-30f, 0, 0));
    }

    // A head toss that flings whatever is in front: once.
    public static void Throw(Pose pose, float t)
    {
        // Both tracks are back at 0 by 0.8 s, within the 1 s StandardControllers allows the throw.
        var head = Wave.Keys(t, [0f, 0.2f, 0.4f, 0.8f], [0f, 35f, -45f, 0f]);
        var lunge = Wave.Keys(t, [0f, 0.2f, 0.4f, 0.8f], [0f, -0.1f, 0.25f, 0f]);
        pose.Rotate(Joint.Head, new Vector3(head, 0, 0));
        pose.Move(Joint.Body, new Vector3(0, 0, lunge));
    }

    public static void Happy(Pose pose, float t)
    {
        var hop = Wave.Hop(t, 0.45f);
        pose.Move(pose.Has(Joint.Root) ? Joint.Root : Joint.Body, new Vector3(0, 0.3f * hop, 0));
        pose.Rotate(Joint.Head, new Vector3(-15f * hop, 0, 0));
        pose.Rotate(Joint.Tail, new Vector3(-20f, 35f * Wave.Sin(t, 0.25f), 0));
        pose.Rotate(Joint.LegFL, new Vector3(-25f * hop, 0, 0));
        pose.Rotate(Joint.LegFR, new Vector3(-25f * hop, 0, 0));
    }

    public static void Sad(Pose pose, float t)
    {
        var slump = Wave.Ramp(t, 0f, 0.6f);
        pose.Move(Joint.Body, new Vector3(0, -0.06f * slump, 0));
        pose.Rotate(Joint.Head, new Vector3(35f * slump, 5f * Wave.Sin(t, 3f), 0));
        pose.Rotate(Joint.Tail, new Vector3(40f * slump, 0, 0));
    }

    /// <summary>
    /// Sets nothing, which leaves the joints at rest.
    /// </summary>
    public static void Rest(Pose pose, float t) { }
}
