namespace Zoo.Engine.Physics;

// The cells a collider was last filed under, so it can be taken out again without searching.
struct GridFootprint
{
    public bool Placed;
    public bool Large;
    public int MinX;
    public int MinZ;
    public int MaxX;
    public int MaxZ;
}
