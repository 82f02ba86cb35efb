namespace Zoo.Engine.Kit;

// The character kit's hooks, one set per host, so that two hosts never share the game's camera lookup.
public sealed class CharacterKit
{
    readonly List<SeeThrough> seeThroughs = new();

    // Where a character without a camera of its own finds one; the game points this at its player camera.
    public Func<ThirdPersonCamera?>? FallbackCameraProvider { get; set; }

    internal List<SeeThrough> SeeThroughs => seeThroughs;

    internal int Join(SeeThrough thing)
    {
        seeThroughs.Add(thing);
        return seeThroughs.Count - 1;
    }

    // Swaps the last one into the hole, so leaving costs the same however many there are.
    internal void Leave(SeeThrough thing, int slot)
    {
        if (slot < 0 || slot >= seeThroughs.Count || seeThroughs[slot] != thing) return;
        var last = seeThroughs.Count - 1;
        seeThroughs[slot] = seeThroughs[last];
        seeThroughs[slot].MovedTo(slot);
        seeThroughs.RemoveAt(last);
    }
}
