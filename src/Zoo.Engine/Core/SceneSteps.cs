using System.Collections;

namespace Zoo.Engine.Core;

// A builder written as steps: an iterator that yields between its parts. A part may yield another such iterator,
// which runs in its place (as routines nest); only a plain yield ends a step.
public sealed class SceneSteps
{
    readonly Stack<IEnumerator> parts = new();

    public SceneSteps(IEnumerator builder) => parts.Push(builder);

    public bool Done => parts.Count == 0;

    // Runs up to the next plain yield, or to the end.
    public void Next()
    {
        while (parts.Count > 0)
        {
            var part = parts.Peek();
            if (!part.MoveNext())
            {
                parts.Pop();
                continue;
            }
            if (part.Current is IEnumerator nested)
            {
                parts.Push(nested);
                continue;
            }
            return;
        }
    }

    // For a caller that wants the whole of it now.
    public static void RunToEnd(IEnumerator builder)
    {
        var steps = new SceneSteps(builder);
        while (!steps.Done) steps.Next();
    }
}
