using System.Numerics;

namespace Zoo.Engine.Navigation;

// The ground rectangle is given in x and z; obstacles are solid static colliders that reach into the band
// between the step height and the agent's height above the ground.
public sealed record NavBakeSettings
{
    public Vector2 Min { get; init; } = new(-50, -50);
    public Vector2 Max { get; init; } = new(50, 50);
    public float GroundY { get; init; }
    public float AgentRadius { get; init; } = 0.4f;
    public float AgentHeight { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.3f;
    public float CellSize { get; init; } = 0.5f;
}
