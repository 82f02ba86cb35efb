namespace Zoo.Desktop.Rendering;

// What waits for the graphics card, in two lines: what a scene about to show needs goes before what was made
// ahead for some later scene, so a busy frame's one upload goes where it counts. Each line keeps its order.
sealed class UploadQueue<T>
{
    readonly Queue<T> soon = new();
    readonly Queue<T> later = new();

    public void Add(T item, bool neededSoon) => (neededSoon ? soon : later).Enqueue(item);

    public bool TryTake(out T item) => soon.TryDequeue(out item!) || later.TryDequeue(out item!);
}
