using Zoo.Engine.Kit;
using Zoo.Game.Content.Animals;

namespace Zoo.Game.Scenes.GamePlay;

// While a ride runs, the follow camera frames the ridden animal (with the keeper on its back) and looks past it at
// the course's next ring; afterwards it frames the keeper again.
public sealed class RideCamera : Behaviour
{
    // The keeper sits about this high above the animal's back.
    const float RiderHeight = 0.9f;
    // Where the camera's pivot sits, as a share of the framed height (the keeper's eyes on foot).
    const float PivotShare = 0.94f;

    public Tindle_AnimalController? look;
    public RideGuide? guide;

    ThirdPersonCamera? camera;
    float keptHeight;
    float keptTargetHeight;
    // The last ridden animal's height: measuring it walks every vertex of its model.
    AnimalType measured = (AnimalType)(-1);
    float measuredHeight;

    protected override void OnEnable()
    {
        camera = GetComponent<ThirdPersonInput>()?.Camera;
        if (camera == null) return;
        keptHeight = camera.Height;
        keptTargetHeight = camera.TargetHeight;
        var framed = AnimalHeight() + RiderHeight;
        camera.TargetHeight = framed;
        camera.Height = framed * PivotShare;
    }

    protected override void LateUpdate()
    {
        if (camera != null) camera.Subject = guide?.NextRing();
    }

    protected override void OnDisable()
    {
        if (camera == null) return;
        camera.Subject = null;
        camera.Height = keptHeight;
        camera.TargetHeight = keptTargetHeight;
        camera = null;
    }

    float AnimalHeight()
    {
        var id = Tindle_AnimalLevelManger.Instance?.animalId ?? 0;
        var data = look?.animalData;
        if (data == null || (uint)id >= (uint)data.Length) return 1.6f;
        var animal = data[id].animal;
        if (animal != measured)
        {
            measuredHeight = AnimalModels.Bounds(animal).Max.Y;
            measured = animal;
        }
        return measuredHeight;
    }
}
