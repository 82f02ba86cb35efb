/*
 * Moves a two-legged model by formula, with methods that fit PoseFunction and that
 * StandardControllers registers as states. Looping motions feed the state's time into periodic
 * waves, while Throw and Sad run once and hold their last value. No state is kept here, and since
 * Pose works from the rest placement, each joint's angles have to go into a single Rotate call.
 */
using System.Numerics;

namespace Zoo.Engine.Animation;

// Procedural motion for two-legged figures. Limbs hang from their joints; negative x swings them forward.
public static class HumanPoses
{
    public static void Idle(Pose pose, float t)
    {
        var breath = Wave.Sin(t, 3f);
        pose.Move(Joint.Body, new Vector3(0, 0.015f * breath, 0));
        pose.Rotate(Joint.Head, new Vector3(2f * breath, 0, 0));
        // Breath runs from -1 to 1, so this arm stays between -1 and -5 degrees and the other
        // mirrors it.
        pose.Rotate(Joint.ArmL, new Vector3(0, 0, -3f - 2f * breath));
        pose.Rotate(Joint.ArmR, new Vector3(0, 0, 3f + 2f * breath));
    }

    public static void LookAround(Pose pose, float t)
    {
        Idle(pose, t);
        // Overrides the head nod from Idle, so the order matters; the x of 0 drops the nod while
        // looking around.
        pose.Rotate(Joint.Head, new Vector3(0, 35f * Wave.Sin(t, 4f), 0));
    }

    public static void Run(Pose pose, float t)
    {
        const float stride = 0.55f;
        var swing = Wave.Sin(t, stride);
        pose.Rotate(Joint.LegL, new Vector3(-40f * swing, 0, 0));
        pose.Rotate(Joint.LegR, new Vector3(40f * swing, 0, 0));
        // Each arm swings against the leg on its own side: at swing 1 the left leg is at -40
        // degrees and the left arm at 35.
        pose.Rotate(Joint.ArmL, new Vector3(35f * swing, 0, -5f));
        pose.Rotate(Joint.ArmR, new Vector3(-35f * swing, 0, 5f));
        pose.Rotate(Joint.Body, new Vector3(8f, 0, 0));
        pose.Move(Joint.Body, new Vector3(0, 0.06f * Wave.Hop(t, stride / 2f), 0));
    }

    // Bending down to the food and back up, over and over.
    public static void Eat(Pose pose, float t)
    {
        var bend = Wave.Pulse(t, 1.4f);
        pose.Rotate(Joint.Body, new Vector3(25f * bend, 0, 0));
        pose.Rotate(Joint.Head, new Vector3(20f * bend, 0, 0));
        pose.Rotate(Joint.ArmL, new Vector3(-40f * bend, 0, 0));
        pose.Rotate(Joint.ArmR, new Vector3(-40f * bend, 0, 0));
    }

    // A lunge forward with both arms, repeated.
    public static void Attack(Pose pose, float t)
    {
        // Wraps every 1.2 s without a jump, as the first and last keys are both 0. The negative
        // key is the wind-up: at 0.35 s the arms are at 24 degrees, and at 0.5 s they reach -80.
        var lunge = Wave.Keys(t % 1.2f, [0f, 0.35f, 0.5f, 1.2f], [0f, -0.3f, 1f, 0f]);
        pose.Move(Joint.Body, new Vector3(0, 0, 0.25f * lunge));
        pose.Rotate(Joint.Body, new Vector3(15f * lunge, 0, 0));
        pose.Rotate(Joint.ArmL, new Vector3(-80f * lunge, 0, 0));
        pose.Rotate(Joint.ArmR, new Vector3(-80f * lunge, 0, 0));
    }

    // Right arm winds back, swings over and settles: once.
    public static void Throw(Pose pose, float t)
    {
        // Arm and lean share key times so they peak together; both settle at 0.9 s, before the
        // throw's 1 s exit time.
        var arm = Wave.Keys(t, [0f, 0.25f, 0.45f, 0.9f], [0f, 70f, -130f, 0f]);
        var lean = Wave.Keys(t, [0f, 0.25f, 0.45f, 0.9f], [0f, -8f, 12f, 0f]);
        pose.Rotate(Joint.ArmR, new Vector3(arm, 0, 0));
        pose.Rotate(Joint.Body, new Vector3(lean, 0, 0));
    }

    // Hopping with both arms up.
    public static void Happy(Pose pose, float t)
    {
        var hop = Wave.Hop(t, 0.5f);
        // Lifts the whole model when the skeleton has a Root, otherwise just the body, so a model
        // without one still hops.
        pose.Move(pose.Has(Joint.Root) ? Joint.Root : Joint.Body, new Vector3(0, 0.35f * hop, 0));
        pose.Rotate(Joint.ArmL, new Vector3(0, 0, -150f + 15f * hop));
        pose.Rotate(Joint.ArmR, new Vector3(0, 0, 150f - 15f * hop));
        pose.Rotate(Joint.LegL, new Vector3(-20f * hop, 0, 0));
        pose.Rotate(Joint.LegR, new Vector3(-20f * hop, 0, 0));
    }

    // Shoulders and head drop, with a slow sway.
    public static void Sad(Pose pose, float t)
    {
        // Eases in over 0.6 s and then holds: halfway, at 0.3 s, slump is 0.5 and the head is at
        // 15 degrees. The sway continues after that.
        var slump = Wave.Ramp(t, 0f, 0.6f);
        var sway = Wave.Sin(t, 2.5f);
        pose.Move(Joint.Body, new Vector3(0, -0.05f * slump, 0));
        pose.Rotate(Joint.Body, new Vector3(12f * slump, 0, 2f * sway));
        pose.Rotate(Joint.Head, new Vector3(30f * slump, 0, 0));
        pose.Rotate(Joint.ArmL, new Vector3(5f * slump, 0, 2f));
        pose.Rotate(Joint.ArmR, new Vector3(5f * slump, 0, -2f));
    }

    public static void Rest(Pose pose, float t) { }
}
