namespace Zoo.Engine.Core;

// A handle carries the slot's generation, so a stale handle can never stop a routine that reused the slot.
public readonly record struct Routine(int Slot, int Generation)
{
    public static readonly Routine None = new(-1, 0);
}
