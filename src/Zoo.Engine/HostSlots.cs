namespace Zoo.Engine;

// A host's slot values, indexed by the slot that owns each one (see HostSlot).
public sealed class HostSlots
{
    static int claimed;
    object?[] values = new object?[16];

    internal static int Claim() => Interlocked.Increment(ref claimed) - 1;

    internal object? Get(int index) => index < values.Length ? values[index] : null;

    internal void Set(int index, object? value)
    {
        if (index >= values.Length)
        {
            if (value == null) return;
            Array.Resize(ref values, Math.Max(index + 1, values.Length * 2));
        }
        values[index] = value;
    }

    internal void Clear() => Array.Clear(values);
}
