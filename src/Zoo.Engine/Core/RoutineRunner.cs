/*
 * Runs iterator bodies for behaviours one step at a time. Start takes a slot and runs the first
 * step at once through Advance; SetWait then turns what the body yielded into the wait before its
 * next step. Resume advances the slots whose wait is over, and ResumeEndOfFrame those that wait
 * for the end of the frame. Finish releases a slot when its body ends, fails or is stopped,
 * leaving a -1 in the running list that Compact later squeezes out. The frame number given to
 * Resume must be the clock's FrameCount.
 */
using System.Collections;

namespace Zoo.Engine.Core;

sealed class RoutineRunner
{
    enum Wait { NextFrame, GameTime, RealTime, EndOfFrame, Condition, Routine, Done }

    sealed class Slot
    {
        public Behaviour? Owner;
        public IEnumerator? Body;
        public Wait Wait;
        public double ResumeAt;
        public IWaitCondition? Condition;
        public Routine Awaited;
        public int LastStepFrame;
        /// <summary>
        /// Goes up at each start and each finish: a slot's first routine runs with 1 and leaves 2
        /// behind, so a handle holding 1 no longer matches.
        /// </summary>
        public int Generation;
        // Where the slot stands in the running list, so finishing it needs no search.
        public int RunningAt = -1;
    }

    // Slots made with the world: more routines at once than a scene has run so far (a cage's feeding and its
    // looks) then need no new one in the middle of play.
    const int SlotRoom = 64;

    readonly World world;
    readonly List<Slot> slots = new(SlotRoom);
    readonly Stack<int> free = new(SlotRoom);
    /// <summary>
    /// Slot indexes in start order. A finished routine's entry becomes -1 instead of being removed,
    /// so loops over the list keep their place.
    /// </summary>
    readonly List<int> running = new(SlotRoom);
    List<int> endOfFrame = new(SlotRoom);
    List<int> endOfFrameNext = new(SlotRoom);

    public RoutineRunner(World world)
    {
        this.world = world;
        for (var i = 0; i < SlotRoom; i++) slots.Add(new Slot());
        // Taken lowest first, as slots added one by one would be.
        for (var i = SlotRoom - 1; i >= 0; i--) free.Push(i);
    }

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        if (!owner.GameObject.ActiveInHierarchy)
        {
            world.Log.Warning($"routine not started: '{owner.GameObject.Name}' is inactive");
            return Routine.None;
        }
        var index = free.Count > 0 ? free.Pop() : AddSlot();
        var slot = slots[index];
        slot.Owner = owner;
        slot.Body = body;
        slot.Generation++;
        owner.RoutineCount++;
        slot.RunningAt = running.Count;
        running.Add(index);
        var handle = new Routine(index, slot.Generation);
        // The first step runs before Start returns, so a body that ends without yielding gives
        // back a handle that is already not running.
        Advance(index);
        return handle;
    }

    int AddSlot()
    {
        slots.Add(new Slot());
        return slots.Count - 1;
    }

    public bool IsRunning(Routine handle) =>
        handle.Slot >= 0 && handle.Slot < slots.Count && slots[handle.Slot].Generation == handle.Generation &&
        slots[handle.Slot].Body != null;

    public void Stop(Routine handle)
    {
        if (IsRunning(handle)) Finish(handle.Slot);
    }

    public void StopAll(Behaviour owner)
    {
        if (owner.RoutineCount == 0) return;
        for (var i = 0; i < running.Count; i++)
        {
            var index = running[i];
            if (index >= 0 && slots[index].Owner == owner) Finish(index);
        }
    }

    // Step 6 of the frame: resume routines whose wait is over. Each routine steps at most once a frame.
    public void Resume(int frame, double gameTime, double realTime)
    {
        // Routines started during the loop are added past this count; they have already taken
        // their first step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var index = running[i];
            if (index < 0) continue;
            var slot = slots[index];
            if (slot.LastStepFrame == frame || !Due(slot, gameTime, realTime)) continue;
            Advance(index);
        }
        Compact();
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var index = running[i];
            if (index < 0) continue;
            // [3, -1, 5] becomes [3, 5] and slot 5 moves from position 2 to 1; with a stale
            // position, Finish would blank the wrong entry.
            slots[index].RunningAt = kept;
            running[kept++] = index;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    bool Due(Slot slot, double gameTime, double realTime) => slot.Wait switch
    {
        Wait.NextFrame => true,
        Wait.GameTime => gameTime >= slot.ResumeAt,
        Wait.RealTime => realTime >= slot.ResumeAt,
        Wait.Condition => !slot.Condition!.KeepWaiting,
        Wait.Routine => !IsRunning(slot.Awaited),
        _ => false,
    };

    // Step 10: routines that yielded the end of the frame before this point resume now.
    public void ResumeEndOfFrame()
    {
        (endOfFrame, endOfFrameNext) = (endOfFrameNext, endOfFrame);
        // After the swap, end-of-frame yields made in this loop go to the other list, so the one
        // being walked does not change. An entry can outlive its routine, hence the check of body
        // and wait.
        foreach (var index in endOfFrame)
            if (slots[index].Body != null && slots[index].Wait == Wait.EndOfFrame) Advance(index);
        endOfFrame.Clear();
    }

    void Advance(int index)
    {
        var slot = slots[index];
        var generation = slot.Generation;
        slot.LastStepFrame = world.Clock.FrameCount;
        bool more;
        try
        {
            more = slot.Body!.MoveNext();
        }
        catch (Exception e)
        {
            world.Log.Error($"routine of {slot.Owner} failed: {e}");
            more = false;
        }
        // Stopped from inside; the slot may already hold a routine the body started after stopping itself.
        if (slot.Generation != generation) return;
        if (!more)
        {
            Finish(index);
            return;
        }
        SetWait(index, slot, slot.Body!.Current);
    }

    void SetWait(int index, Slot slot, object? yielded)
    {
        switch (yielded)
        {
            case null:
                slot.Wait = Wait.NextFrame;
                break;
            case WaitForSeconds w:
                slot.Wait = Wait.GameTime;
                // At game time 10, a wait of 0.5 ends at the first Resume given 10.5 or later.
                slot.ResumeAt = world.Clock.ElapsedPrecise + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                slot.Wait = Wait.RealTime;
                slot.ResumeAt = world.Clock.UnscaledElapsedPrecise + w.Seconds;
                break;
            case WaitForEndOfFrame:
                slot.Wait = Wait.EndOfFrame;
                endOfFrameNext.Add(index);
                break;
            case IWaitCondition condition:
                slot.Wait = Wait.Condition;
                slot.Condition = condition;
                break;
            case Routine other:
                slot.Wait = Wait.Routine;
                slot.Awaited = other;
                break;
            case IEnumerator nested:
                slot.Wait = Wait.Routine;
                // The nested body takes its first step here. It stands after its parent in the
                // running list, so if its own step ends it during Resume, the parent goes on in a
                // later frame. With an inactive owner Start returns None, which counts as not
                // running, so the parent is not left waiting.
                slot.Awaited = Start(slot.Owner!, nested);
                break;
            default:
                slot.Wait = Wait.NextFrame;
                break;
        }
    }

    void Finish(int index)
    {
        var slot = slots[index];
        // A second finish must do nothing, or the index would be pushed on the free stack twice
        // and two routines would share a slot.
        if (slot.Body == null) return;
        slot.Owner!.RoutineCount--;
        slot.Body = null;
        slot.Owner = null;
        slot.Condition = null;
        slot.Wait = Wait.Done;
        slot.Generation++;
        if (slot.RunningAt >= 0) running[slot.RunningAt] = -1;
        slot.RunningAt = -1;
        free.Push(index);
    }
}
