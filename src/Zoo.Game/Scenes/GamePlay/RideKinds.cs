using Zoo.Engine.Input;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.GamePlay;

// The rides the offer's popup proposes, in the order of its buttons (and of SpawnPlayer's ids).
static class RideKinds
{
    // Through the rings of the course SpawnPlayer drew, from that course's own start.
    static readonly RideKind Course = new("CourseBtn", "Race the rings", UiColors.Leaf, (rides, parent) =>
    {
        foreach (var level in rides.animalLevel) level.SetActive(false);
        PlaceAt(parent, rides.spawnPoints[rides.selectedLevel]);
        var course = rides.animalLevel[rides.selectedLevel];
        course.SetActive(true);
        course.Transform.GetChild(1).GameObject.SetActive(true);
    }, rides =>
    {
        foreach (var level in rides.animalLevel) level.SetActive(false);
    })
    { Key = Key.Enter };

    // Into the carts at the run-up, whatever course was drawn; the standing carts make way for them.
    static readonly RideKind Carts = new("CartsBtn", "Smash the carts", UiColors.Coral, (rides, parent) =>
    {
        PlaceAt(parent, rides.spawnPoints[0]);
        rides.destroyCart?.SetActive(true);
        rides.enviormentCart?.SetActive(false);
    }, rides =>
    {
        rides.destroyCart?.SetActive(false);
        rides.enviormentCart?.SetActive(true);
    });

    public static IReadOnlyList<RideKind> All { get; } = [Course, Carts];

    static void PlaceAt(Transform target, Transform marker)
    {
        target.Position = marker.Position;
        target.Rotation = marker.Rotation;
    }
}
