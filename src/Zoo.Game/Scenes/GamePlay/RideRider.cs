using Zoo.Engine.Animation;
using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Characters;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The player's own keeper sits on the ridden animal, astride its back, for as long as the ride lasts. The rider
// is a copy of the keeper's model with a riding pose and no behaviour of its own; it is made once per keeper
// and the seat once per animal.
public sealed class RideRider : Behaviour
{
    public Tindle_AnimalController? look;

    static readonly AnimatorController Controller = new AnimatorController("Rider").AddState("Ride", Ride);

    readonly Dictionary<int, GameObject> riders = new();
    readonly Dictionary<int, (Vector3 Seat, float Scale)> seats = new();

    public GameObject? Current { get; private set; }

    protected override void OnEnable()
    {
        var keeper = Tindle_GameplayManager.Instance?.essentials.SelectedChacrter ?? 0;
        var animal = Tindle_AnimalLevelManger.Instance?.animalId ?? 0;
        foreach (var other in riders.Values) other.SetActive(false);
        if (look == null || animal >= look.animalData.Length || look.animalData[animal].animalObj is not { } model) return;
        if (!riders.TryGetValue(keeper, out var rider)) riders[keeper] = rider = Build(keeper);
        if (!seats.TryGetValue(animal, out var seat)) seats[animal] = seat = Seat(model);
        rider.Transform.LocalScale = new Vector3(seat.Scale);
        rider.Transform.LocalPosition = seat.Seat - Vector3.UnitY * HipHeight(rider) * seat.Scale;
        rider.Transform.LocalRotation = Quaternion.Identity;
        rider.SetActive(true);
        Current = rider;
    }

    GameObject Build(int keeper)
    {
        var rider = KeeperModels.Build(keeper, Transform);
        rider.Name = "Rider";
        if (rider.GetComponent<Animator>() is { } animator) animator.Controller = Controller;
        return rider;
    }

    static float HipHeight(GameObject rider) =>
        rider.Transform.Find(Rigs.Human.NameOf(Joint.LegL)!) is { } hip ? hip.LocalPosition.Y : 0.9f;

    // The top of the animal's back, just behind the middle of its length, in the rig's own space; small
    // animals carry a smaller rider.
    (Vector3 Seat, float Scale) Seat(GameObject model)
    {
        var renderers = new List<MeshRenderer>();
        model.GetComponentsInChildren(renderers, includeInactive: true);
        Matrix4x4.Invert(Transform.LocalToWorld, out var toRig);
        var points = new List<Vector3>();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh == null) continue;
            var matrix = renderer.Transform.LocalToWorld * toRig;
            foreach (var v in renderer.Mesh.Vertices) points.Add(Vector3.Transform(v, matrix));
        }
        if (points.Count == 0) return (Vector3.UnitY, 1f);
        var minZ = points.Min(p => p.Z);
        var maxZ = points.Max(p => p.Z);
        var saddle = minZ + (maxZ - minZ) * 0.42f;
        var top = 0.5f;
        foreach (var p in points)
            if (MathF.Abs(p.Z - saddle) < 0.3f && MathF.Abs(p.X) < 0.3f) top = MathF.Max(top, p.Y);
        return (new Vector3(0, top, saddle), Math.Clamp(top + 0.2f, 0.6f, 1f));
    }

    // Astride: thighs forward and apart, shins hanging, hands forward on the animal's neck.
    static void Ride(Pose pose, float t)
    {
        var sway = MathF.Sin(t * MathF.Tau / 0.6f);
        pose.Rotate(Joint.LegL, new Vector3(-70f, 0, -28f));
        pose.Rotate(Joint.LegR, new Vector3(-70f, 0, 28f));
        pose.Rotate(Joint.ArmL, new Vector3(-55f, 0, -8f));
        pose.Rotate(Joint.ArmR, new Vector3(-55f, 0, 8f));
        pose.Rotate(Joint.Body, new Vector3(10f + 3f * sway, 0, 0));
    }
}
