namespace Zoo.Desktop.Rendering;

// The copies of one mesh drawn in one state this frame; reused from frame to frame.
sealed class InstanceBucket
{
    public MeshInstance[] Items = new MeshInstance[4];
    public int Count;

    public void Add(in MeshInstance instance)
    {
        if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
        Items[Count++] = instance;
    }
}
