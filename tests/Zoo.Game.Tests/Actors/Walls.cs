/*
 * Supplies box obstacles for the view tests, either placed at once through Box or queued with Add
 * and created together by Build, which has to be called while a scene is being built.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;

namespace Zoo.Game.Tests.Actors;

// Upright boxes with colliders; walls planned before the host exists are made when the scene is built.
sealed class Walls
{
    /// <summary>
    /// View tests derive their obstacle mask from this layer as 1 &lt;&lt; 9.
    /// </summary>
    public const int WallLayer = 9;

    readonly List<(Vector3 Center, Vector3 Size, float Heading)> planned = new();

    /// <summary>
    /// Size is the full extent: a box centred at z = 5 with depth 0.5 has its near face at 4.75.
    /// </summary>
    public static GameObject Box(string name, Vector3 center, Vector3 size, int layer, float heading = 0f)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = center;
        obj.Transform.EulerAngles = new Vector3(0, heading, 0);
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }

    public Walls Add(Vector3 center, Vector3 size, float heading = 0f)
    {
        planned.Add((center, size, heading));
        return this;
    }

    public void Build()
    {
        foreach (var (center, size, heading) in planned) Box("Wall", center, size, WallLayer, heading);
    }
}
