/*
 * Checks that an Animator plays named states by turning the parts of a model. A controller
 * supplies the states, a skeleton ties joints to child objects by name, and each host step
 * advances the state's time and poses the model. Make builds a rig with two animals and a person;
 * the tests call Play, step the host at 60 frames a second and read the rotations of the parts.
 */
using System.Numerics;
using Zoo.Engine.Animation;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Animation;

public class AnimatorTests
{
    // A rig carrying two animal models, as the ride uses, plus a person.
    sealed class Zoo
    {
        /// <summary>
        /// These are filled in by the scene callback in Make, so they are set by the time a test
        /// gets them.
        /// </summary>
        public Animator Rig = null!;
        public GameObject Lion = null!;
        public GameObject Elephant = null!;
        public Animator Person = null!;
    }

    /// <summary>
    /// The part names matter, because a skeleton finds its joints by them. Head and Tail hang under
    /// Body and so follow its movement, while the legs hang under the model itself.
    /// </summary>
    static GameObject Animal(string name, Transform parent)
    {
        var model = new GameObject(name, parent);
        var body = new GameObject("Body", model.Transform);
        body.Transform.LocalPosition = new Vector3(0, 1, 0);
        new GameObject("Head", body.Transform).Transform.LocalPosition = new Vector3(0, 0.3f, 0.8f);
        foreach (var leg in new[] { "LegFL", "LegFR", "LegBL", "LegBR" }) new GameObject(leg, model.Transform);
        new GameObject("Tail", body.Transform);
        return model;
    }

    /// <summary>
    /// The caller owns the host and disposes it. The rig holds both animals under one animator, and
    /// the skeleton's model name decides which of them is posed.
    /// </summary>
    static (GameHost, Zoo) Make()
    {
        var zoo = new Zoo();
        var host = TestHost.Create(() =>
        {
            var rig = new GameObject("rig");
            zoo.Lion = Animal("Lion", rig.Transform);
            zoo.Elephant = Animal("Elephant", rig.Transform);
            zoo.Rig = rig.AddComponent<Animator>();
            zoo.Rig.Controller = StandardControllers.FourLegged();
            zoo.Rig.Skeleton = Skeleton.FourLegged("Lion", model: "Lion");

            var person = new GameObject("person");
            var model = new GameObject("Model", person.Transform);
            var body = new GameObject("Body", model.Transform);
            new GameObject("Head", body.Transform);
            new GameObject("ArmR", body.Transform);
            zoo.Person = person.AddComponent<Animator>();
            zoo.Person.Controller = StandardControllers.Human();
            zoo.Person.Skeleton = Skeleton.Human();
        });
        return (host, zoo);
    }

    static Transform Head(GameObject model) => model.Transform.Find("Body")!.Find("Head")!;

    [Fact]
    public void Playing_a_state_reports_it_and_counts_game_time_in_it()
    {
        var (host, zoo) = Make();
        using var _ = host;
        Assert.Equal("Idle", zoo.Rig.CurrentState);
        host.Step(30);
        zoo.Rig.Play("Eating");
        Assert.Equal("Eating", zoo.Rig.CurrentState);
        // The 30 frames spent in Idle do not count, as entering another state starts its time at
        // 0.
        Assert.Equal(0f, zoo.Rig.StateTime);
        host.Step(30);
        // Playing the state that is already running does not restart it, so 30 frames still read
        // as 0.5 s.
        zoo.Rig.Play("Eating");
        Assert.Equal(0.5f, zoo.Rig.StateTime, 1e-4f);
        // State time follows the scaled game clock, so it stands still at scale 0 although the
        // host keeps stepping.
        Time.TimeScale = 0f;
        host.Step(30);
        Assert.Equal(0.5f, zoo.Rig.StateTime, 1e-4f);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void An_unknown_state_warns_once_and_keeps_the_state()
    {
        var (host, zoo) = Make();
        using var _ = host;
        zoo.Rig.Play("Attack");
        zoo.Rig.Play("Dance");
        zoo.Rig.Play("Dance");
        // A refused state leaves the earlier one playing and does not fall back to Idle.
        Assert.Equal("Attack", zoo.Rig.CurrentState);
        var warnings = host.Log.Where(l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains("\"Dance\"")).ToList();
        Assert.Single(warnings);
    }

    [Fact]
    public void Eating_lowers_the_head_and_raises_it_again()
    {
        var (host, zoo) = Make();
        using var _ = host;
        var head = Head(zoo.Lion);
        var rest = head.LocalRotation;
        zoo.Rig.Play("Eating");
        // One second is the bottom of the bite and two seconds complete it, which is why the host
        // steps 60 frames twice.
        host.Step(60);
        var down = Vector3.Transform(Vector3.UnitZ, head.LocalRotation);
        // A forward direction with Y below -0.5 is tilted down by more than 30 degrees.
        Assert.True(down.Y < -0.5f, $"head should point down at the bottom of a bite, forward {down}");
        host.Step(60);
        // A dot product above 0.999 puts the two rotations within about 5 degrees of each other.
        Assert.True(Quaternion.Dot(rest, head.LocalRotation) > 0.999f, "head back up at the end of a bite");
    }

    [Fact]
    public void Swapping_controller_and_skeleton_moves_the_other_model_and_rests_the_first()
    {
        var (host, zoo) = Make();
        using var _ = host;
        zoo.Elephant.SetActive(false);
        zoo.Rig.Play("Eating");
        host.Step(60);
        var lionHead = Head(zoo.Lion);
        // Makes sure the lion was really posed, so that its return to rest below means something.
        Assert.NotEqual(Quaternion.Identity, lionHead.LocalRotation);

        var elephantController = StandardControllers.FourLegged("Elephant");
        zoo.Rig.Controller = elephantController;
        zoo.Rig.Skeleton = Skeleton.FourLegged("Elephant", model: "Elephant");
        zoo.Lion.SetActive(false);
        zoo.Elephant.SetActive(true);
        Assert.Equal("Idle", zoo.Rig.CurrentState);
        // There has been no step since the swap, so changing the skeleton itself must put the old
        // model back to rest.
        Assert.Equal(Quaternion.Identity, lionHead.LocalRotation);

        zoo.Rig.Play("Eating");
        host.Step(60);
        Assert.Same(elephantController, zoo.Rig.Controller);
        Assert.NotEqual(Quaternion.Identity, Head(zoo.Elephant).LocalRotation);
        // The lion stays at rest while the same animator moves the elephant.
        Assert.Equal(Quaternion.Identity, lionHead.LocalRotation);
    }

    [Fact]
    public void Throw_swings_the_arm_once_then_returns_to_idle()
    {
        var (host, zoo) = Make();
        using var _ = host;
        var arm = zoo.Person.Transform.Find("Model")!.Find("Body")!.Find("ArmR")!;
        zoo.Person.Play("Throw");
        // Frame 27 is 0.45 s into the throw. Turning the downward direction by the arm's rotation
        // shows where the hand points, and Z above 0.5 means more than 30 degrees forward.
        host.Step(27);
        var swung = Vector3.Transform(-Vector3.UnitY, arm.LocalRotation);
        Assert.True(swung.Z > 0.5f, $"arm swung forward, hanging direction {swung}");
        // Makes 61 frames in all, just over a second, by which time the throw has ended and gone
        // to Idle without another Play.
        host.Step(34);
        Assert.Equal("Idle", zoo.Person.CurrentState);
    }

    /// <summary>
    /// A minimum of 0 stands for no lift at all, so those rows demand a height of exactly 0. Happy
    /// is checked at 0.25 s, while the figure is in the air.
    /// </summary>
    [Theory]
    [InlineData("Happy", 15, 0.3f)]
    [InlineData("Sad", 60, 0f)]
    [InlineData("reset", 30, 0f)]
    public void Only_happy_lifts_the_whole_figure(string state, int frames, float minimumLift)
    {
        var (host, zoo) = Make();
        using var _ = host;
        var model = zoo.Person.Transform.Find("Model")!;
        zoo.Person.Play(state);
        host.Step(frames);
        if (minimumLift > 0) Assert.True(model.LocalPosition.Y >= minimumLift, $"lift {model.LocalPosition.Y}");
        else Assert.Equal(0f, model.LocalPosition.Y);
    }

    [Fact]
    public void Sad_drops_the_head_and_reset_stands_straight()
    {
        var (host, zoo) = Make();
        using var _ = host;
        var head = zoo.Person.Transform.Find("Model")!.Find("Body")!.Find("Head")!;
        zoo.Person.Play("Sad");
        host.Step(60);
        Assert.True(Vector3.Transform(Vector3.UnitZ, head.LocalRotation).Y < -0.3f, "head hangs");
        zoo.Person.Play("reset");
        // A single step must give the exact rest rotation, so reset cannot blend slowly out of the
        // sad pose.
        host.Step();
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
    }

    [Fact]
    public void A_custom_state_can_swing_the_animators_own_object_until_it_is_disabled()
    {
        var (host, _) = Make();
        using var __ = host;
        var pointer = new GameObject("pointer");
        var swing = pointer.AddComponent<Animator>();
        // The root joint is mapped to the animator's own object and not to a child.
        swing.Skeleton = new Skeleton("pointer").Map(Joint.Root, "pointer");
        // The angle is 60 * sin(pi * t), so after 30 frames, at t = 0.5, it peaks at 60 degrees.
        swing.Controller = new AnimatorController("meter").AddState("Swing", (pose, t) => pose.Rotate(Joint.Root, new Vector3(0, 0, 60f * MathF.Sin(t * MathF.PI))));
        host.Step(30);
        Assert.Equal(60f, pointer.Transform.LocalEulerAngles.Z, 0.5f);
        swing.Enabled = false;
        host.Step(30);
        // A swing still running would be back near 0 degrees at t = 1, so 60 shows that disabling
        // freezes the pose where it was.
        Assert.Equal(60f, pointer.Transform.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void A_copied_animator_poses_its_own_model()
    {
        var (host, zoo) = Make();
        using var _ = host;
        var template = GameObject.CreateTemplate("lion template");
        Animal("Lion", template.Transform);
        var animator = template.AddComponent<Animator>();
        animator.Controller = StandardControllers.FourLegged();
        animator.Skeleton = Skeleton.FourLegged();
        // Both copies hold a child named Lion, so each animator has to find the joints under its
        // own object and not under the template or the other copy.
        var first = GameObject.Instantiate(template);
        var second = GameObject.Instantiate(template);
        first.GetComponent<Animator>()!.Play("Eating");
        host.Step(60);
        Assert.NotEqual(Quaternion.Identity, Head(first.Transform.Find("Lion")!.GameObject).LocalRotation);
        // The second copy is idling, so its head may move a little: 0.99 allows about 16 degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, Head(second.Transform.Find("Lion")!.GameObject).LocalRotation) > 0.99f);
        Assert.Equal("Idle", second.GetComponent<Animator>()!.CurrentState);
    }
}
