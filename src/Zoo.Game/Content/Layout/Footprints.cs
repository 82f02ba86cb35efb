namespace Zoo.Game.Content.Layout;

// Ground circles already taken, so scattered props never land on a cage, a stall, a walk or each other.
sealed class Footprints
{
    readonly List<(Vector3 Centre, float Radius)> taken = new();
    readonly PathNetwork paths;

    public Footprints(PathNetwork paths) => this.paths = paths;

    public void Take(Vector3 centre, float radius) => taken.Add((centre with { Y = 0 }, radius));

    public bool IsFree(Vector3 centre, float radius, float pathMargin = 0.4f)
    {
        centre.Y = 0;
        if (paths.Clearance(centre) < radius + pathMargin) return false;
        foreach (var (c, r) in taken)
            if (Vector3.DistanceSquared(c, centre) < (r + radius) * (r + radius)) return false;
        return true;
    }
}
