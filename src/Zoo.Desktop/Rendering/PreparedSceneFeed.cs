using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Image = Zoo.Engine.UI.Image;
using Mesh = Zoo.Engine.Rendering.Mesh;

namespace Zoo.Desktop.Rendering;

// Hands what a scene being built ahead will show to the upload queues while it is still being built, a few objects
// a frame as its builder makes them, so that the frame that swaps it in finds its meshes and pictures on the
// graphics card already.
sealed class PreparedSceneFeed
{
    readonly Action<Mesh> holdMesh;
    readonly Action<Picture> holdPicture;
    ScenePreparation? followed;
    int seen;

    public PreparedSceneFeed(Action<Mesh> holdMesh, Action<Picture> holdPicture)
    {
        this.holdMesh = holdMesh;
        this.holdPicture = holdPicture;
    }

    // Looks at the objects made since the last call (all of them, for a preparation not seen before).
    public void Follow(ScenePreparation? preparation)
    {
        if (!ReferenceEquals(preparation, followed)) (followed, seen) = (preparation, 0);
        if (preparation == null) return;
        var objects = preparation.Objects;
        for (; seen < objects.Count; seen++)
        {
            var made = objects[seen];
            if (made.GetComponent<MeshRenderer>() is { Mesh: { } mesh }) holdMesh(mesh);
            if (made.GetComponent<Image>() is { Picture: { } picture }) holdPicture(picture);
            if (made.GetComponent<Billboard>() is { Picture: { } shown }) holdPicture(shown);
        }
    }
}
