/*
 * Advances the game one frame at a time. StepFrame first switches scenes if a load is pending,
 * then gathers the outside input, lets the tape see or replace it, and runs the subsystems in a
 * fixed order that ends with destruction and cleanup. LoadPendingScene also serves Start, so the
 * first scene exists before any frame runs.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine;

public sealed partial class GameHost
{
    public void Step() => StepFrame(options.FrameTime);

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    public void RunSeconds(float seconds)
    {
        // The small subtraction absorbs rounding: a quotient of 60.00001 gives 60 frames, not 61,
        // while 60.5 still gives 61. Zero seconds give no frames.
        var frames = (int)Math.Ceiling(seconds / options.FrameTime - 1e-4);
        Step(frames);
    }

    // One frame, in the order the behaviours rely on.
    public void StepFrame(float realDelta)
    {
        if (!started) throw new InvalidOperationException("call Start() before stepping the host");
        LoadPendingScene();
        // Passed to the tape by reference, so a replay can overwrite it; from there on the frame
        // must read these values and not the live ones.
        var outside = new HostFrame
        {
            Delta = realDelta,
            Width = Screen.Width,
            Height = Screen.Height,
            Focused = App.WindowFocused,
            Online = Online,
            Input = Input.Sample(),
        };
        Tape?.Take(ref outside);
        var clock = World.Clock;
        clock.BeginFrame(outside.Delta);
        Screen.Width = outside.Width;
        Screen.Height = outside.Height;
        // Setting the value fixes it, so only a replay that says otherwise does.
        if (outside.Online != Online) Online = outside.Online;

        Input.Poll(outside.Input, Input.Source != null || Tape != null, clock.UnscaledDeltaTime);
        App.ApplyFocus(outside.Focused);
        Ui.Update();
        // Ahead of the fixed steps, so Start precedes a behaviour's first FixedUpdate.
        World.RunStarts();

        while (clock.TakeFixedStep())
        {
            clock.InFixedStep = true;
            World.RunFixedUpdates();
            Physics.Step(GameClock.FixedStep);
            clock.InFixedStep = false;
        }

        World.RunUpdates();
        World.Scheduler.RunDue(clock.FrameCount, clock.ElapsedPrecise);
        World.Routines.Resume(clock.FrameCount, clock.ElapsedPrecise, clock.UnscaledElapsedPrecise);
        MainThread.Drain(GameLogger);
        Tweens.Update();
        // After scheduled calls, routines and tweens, so LateUpdate sees what they moved this
        // frame.
        World.RunLateUpdates();

        Audio.Update(clock.UnscaledDeltaTime);
        Renderer?.Render(this);

        World.Routines.ResumeEndOfFrame();
        // After rendering and the end-of-frame routines, which can therefore still use objects
        // destroyed earlier in the frame.
        World.FlushDestroyed();
        World.CompactLists();
        Prefs.Flush();
        Watchdog.Watch(this, clock.UnscaledDeltaTime);
    }

    void LoadPendingScene()
    {
        if (World.Scenes.Pending == null)
        {
            // With no load pending, an unfinished preparation advances by one step per frame.
            if (World.Preparation is { Built: false } ahead) World.StepPreparation(ahead);
            return;
        }
        var builder = World.Scenes.TakePending(out var name);
        // Null unless the prepared scene has this name. Its remaining steps all run now, while the
        // old scene still stands.
        var prepared = World.TakePreparation(name);
        while (prepared is { Built: false }) World.StepPreparation(prepared);
        World.UnloadScene();
        Navigation.OnSceneLoad();
        World.Scenes.ActiveName = name;
        ScenesLoaded++;
        // A prepared scene took its number when preparation began: if 5 is current and 6 was
        // prepared, loading a different scene gives 7.
        SceneSerial = prepared?.Serial ?? ++lastSceneSerial;
        World.BeginDeferred();
        try
        {
            if (prepared != null)
            {
                World.Adopt(prepared);
                Navigation.Settings = prepared.NavSettings;
            }
            else
            {
                SceneSteps.RunToEnd(builder());
            }
            GameLogger.Info($"scene loaded: {name}");
        }
        finally
        {
            // Creation and enable callbacks run once the whole scene exists.
            World.EndDeferred();
        }
        Navigation.OnSceneBuilt();
    }

    public GameObject? Find(string name) => World.FindInScene(name);

    /// <summary>
    /// Unlike Find, this still returns components of objects queued for destruction, until the
    /// flush. T may be an interface.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        var results = new List<T>();
        foreach (var obj in World.Objects)
        {
            if (!obj.Alive || obj.InTemplate || (!includeInactive && !obj.ActiveInHierarchy)) continue;
            foreach (var c in obj.Components)
                if (c is T match && c.Alive) results.Add(match);
        }
        return results;
    }
}
