/*
 * Opens the window, attaches renderer, painter, input and audio to a host, and detaches them again
 * at the end. Run does the setup and teardown around Loop, whose passes each pick up scene changes
 * and finished background tasks, step the host between BeginDrawing and EndDrawing, do spare work,
 * then measure and pace. An exception in a step is reported by Loop, any other after the window
 * has opened by Run, and both give exit code 1. The renderer, painter and textures are created
 * only once the window is open and are released before it closes.
 */
using Raylib_cs;
using Zoo.Desktop.Audio;
using Zoo.Desktop.Governor;
using Zoo.Desktop.Rendering;
using Zoo.Desktop.Ui;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Desktop;

// Runs a host in a native window: the same frame loop as headless, fed with real frame times and input, drawn
// by the scene renderer. Returns the process exit code.
public static class DesktopHost
{
    /// <summary>
    /// Paces the loop when the app sets no positive target rate, and gives the first frame its
    /// length.
    /// </summary>
    const int DefaultFrameRate = 60;

    public static int Run(GameHost host, DesktopOptions options)
    {
        // Environment.Exit runs no finally block, so this callback has to dispose the host itself
        // before it ends the process.
        RaylibLog.Install(Log.Warning, () =>
        {
            WindowFailed();
            host.Dispose();
            Environment.Exit(1);
        });
        NativeHeapTuning.Apply();
        var fonts = FontSet.Start(Log.Warning);
        RaylibLog.Opening = true;
        options = Window.WithStoredWindow(options, host);
        var windowOpen = Window.Open(options, Window.VSync(host));
        RaylibLog.Opening = false;
        host.LogQuietly("run: renderer " + RaylibLog.Renderer);
        if (!windowOpen)
        {
            WindowFailed();
            fonts.Dispose();
            return 1;
        }
        // Declared outside the try and nullable, so that the finally can release whatever was made
        // before a constructor threw.
        SceneRenderer? renderer = null;
        PictureTextures? pictures = null;
        UiPainter? painter = null;
        RaylibInputSource? input = null;
        // The output the host came with, kept so that the finally can put it back.
        var audio = host.Audio.Output;
        try
        {
            pictures = new PictureTextures();
            renderer = new SceneRenderer(pictures);
            painter = new UiPainter(fonts, pictures);
            renderer.PaintUi = painter.Paint;
            host.Renderer = renderer;
            host.Ui.TextMeasurer = fonts;
            host.Ui.FollowsPlayerScale = true;
            host.Input.Source = input = new RaylibInputSource();
            host.Input.Gamepad = new RaylibGamepadSource();
            if (!host.Options.Mute) host.Audio.Output = RaylibAudioOutput.Create(Log.Warning);
            var window = new Window(host);
            window.Refresh();
            if (options.Scene != null) host.Start(options.Scene);
            else host.Start();
            return Loop(host, options, window, renderer, pictures, painter, fonts);
        }
        catch (Exception e)
        {
            Fail(host, e);
            return 1;
        }
        finally
        {
            // The host may outlive the window: leave it nothing that calls into it.
            host.Renderer = null;
            host.Input.Source = null;
            host.Input.Gamepad = null;
            host.Ui.TextMeasurer = ApproximateTextMeasurer.Instance;
            host.Ui.FollowsPlayerScale = false;
            var opened = host.Audio.Output;
            // When muted, or when setup failed early, the output is still the host's own and must
            // not be disposed here.
            if (!ReferenceEquals(opened, audio))
            {
                // Put back before the other is disposed, so the host never holds a disposed
                // output.
                host.Audio.Output = audio;
                opened.Dispose();
            }
            // All of this goes before CloseWindow, which destroys the graphics context that
            // textures and buffers belong to. The pictures outlast the renderer and painter that
            // were built on them.
            renderer?.Dispose();
            painter?.Dispose();
            input?.Dispose();
            pictures?.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
    }

    static int Loop(GameHost host, DesktopOptions options, Window window, SceneRenderer renderer, PictureTextures pictures, UiPainter painter,
        FontSet fonts)
    {
        var pacer = new FramePacer();
        var stats = options.Stats ? new FrameStats() : null;
        // Null with the governor off, so settled steps are then neither loaded nor saved.
        var memory = options.Governor ? SettledSteps.Load(host.DataDir, Log.Warning) : null;
        var governor = new FrameGovernor(options.Governor, memory);
        // Matches no count of loaded scenes, so the first pass also takes the scene-change branch
        // for the scene Run started.
        var loads = -1;
        var ahead = options.Ahead;
        var icon = options.Icon;
        var coming = new PreparedSceneFeed(renderer.HoldComing, pictures.HoldComing);
        var trim = new MemoryTrim();
        var codeWarmUp = options.CodeWarmUp;
        // The delegates read the governor's settings and the frame count when called, not now. In
        // the third upload delegate, || stops at the first source that returns true, so later ones
        // get a turn only when those before them return false.
        var spare = new SpareWork(() => pacer.Now * 1000.0,
            () => renderer.PrimeNext(governor.Current.AntiAliasing == AntiAliasing.Multisample),
            fonts.UploadNext,
            () => painter.PrepareNext() || pictures.UploadNext() || renderer.UploadNext(host.FrameCount),
            () => trim.RunIfDue());
        var frames = 0;
        var last = pacer.Now;
        while (true)
        {
            governor.Follow(host.Quality.Current, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (loads != host.ScenesLoaded)
            {
                loads = host.ScenesLoaded;
                governor.SceneChanged(host.CurrentScene);
                renderer.Hold(SceneMeshes(host), ahead: false);
                pictures.Hold(ScenePictures(host), neededSoon: true);
                trim.Request();
            }
            // Cleared once handled, so the trim is requested a single time; a null task never
            // matches.
            if (codeWarmUp is { IsCompleted: true })
            {
                trim.Request();
                codeWarmUp = null;
            }
            coming.Follow(host.PreparedScene);
            // IsCompleted is also true for a failed or cancelled task, so reading Result cannot
            // block, and it is read only after success. A cancelled task has no exception, hence
            // the fallback word.
            if (icon is { IsCompleted: true })
            {
                if (icon.IsCompletedSuccessfully) Window.SetIcon(icon.Result);
                else Log.Warning($"the window's icon was not painted ({LogText.OneLine(icon.Exception?.InnerException?.Message ?? "cancelled")})");
                icon = null;
            }
            if (ahead is { IsCompletedSuccessfully: true })
            {
                renderer.Hold(ahead.Result.Meshes, ahead: true);
                pictures.Hold(ahead.Result.Pictures, neededSoon: false);
                ahead = null;
            }
            // Until its buffers are made and its draw states compiled (below), a tenth of a second on a software
            // renderer, the world is drawn without multisampling.
            renderer.Settings = renderer.MultisampleReady(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
                ? governor.Current
                : governor.Current.WithoutMultisampling();
            var start = pacer.Now;
            // Runs from one pass's start to the next, so it includes the pacing wait.
            var delta = (float)(start - last);
            last = start;
            window.Refresh();

            Raylib.BeginDrawing();
            try
            {
                // The first frame gets 1/60 s, about 0.017, because its measured delta covers only
                // the little setup since the loop began.
                host.StepFrame(frames == 0 ? 1f / DefaultFrameRate : delta);
            }
            catch (Exception e)
            {
                // Closes the drawing begun above before leaving. This return also skips saving
                // what the governor settled on.
                Raylib.EndDrawing();
                Fail(host, e);
                return 1;
            }
            frames++;
            // The count already includes this frame, so a limit of 1 ends the run after one frame.
            var done = host.QuitRequested || Raylib.WindowShouldClose() || (options.Frames is { } n && frames >= n);
            // Saved before EndDrawing swaps the buffers, while the finished frame is still in the
            // back buffer.
            if (done && options.Screenshot != null)
            {
                try { Screenshot.Save(options.Screenshot, host); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
                {
                    Log.Error($"screenshot not saved ({LogText.OneLine(e.Message)})");
                }
            }
            Raylib.EndDrawing();
            if (frames == 1) options.Started?.Invoke();
            var rate = host.App.TargetFrameRate > 0 ? host.App.TargetFrameRate : DefaultFrameRate;
            // At 60 frames a second this is 16.7 ms, or 25 ms with vertical sync.
            var budget = Budget(rate, Window.VSync(host));
            // The governor does not count the priming: it says nothing about the frame's steady cost.
            var priming = spare.Run(frames == 1, start * 1000.0, budget);
            // Milliseconds since the frame's start, with the buffer swap and spare work included.
            // With 14 ms of work, 4 of them priming, the stats get 14 and the governor 10.
            var work = (pacer.Now - start) * 1000.0;
            stats?.Add(work);
            governor.Add(work - priming, budget);
            // Leaves before the wait, so the last frame is not paced.
            if (done) break;
            pacer.Wait(rate);
        }
        governor.Remember();
        memory?.Save(Log.Warning);
        if (stats != null)
        {
            Console.WriteLine($"frame stats: {stats.Measured} frames at {Raylib.GetScreenWidth()} x {Raylib.GetScreenHeight()}, " +
                              $"quality {host.Quality.Current.Name}, {renderer.Instances} meshes in {renderer.DrawCalls} draws, " +
                              $"after {FrameStats.WarmUpFrames} warm-up frames");
            Console.WriteLine(stats.Report());
            Console.WriteLine(stats.FirstFrameReport());
            Console.WriteLine(stats.WorstFrameReport());
            Console.WriteLine(governor.Report());
        }
        // A run that ended normally still returns 1 if the host counted any error.
        return host.ErrorCount > 0 ? 1 : 0;
    }

    // Every mesh of the scene, hidden ones too: once per load.
    static IEnumerable<Zoo.Engine.Rendering.Mesh> SceneMeshes(GameHost host) =>
        host.FindAll<MeshRenderer>().Select(r => r.Mesh).OfType<Zoo.Engine.Rendering.Mesh>();

    /// <summary>
    /// OfType drops images and billboards that have no picture. The query is lazy and searches the
    /// scene only when it is enumerated.
    /// </summary>
    static IEnumerable<Picture> ScenePictures(GameHost host) =>
        host.FindAll<Zoo.Engine.UI.Image>().Select(i => i.Picture).Concat(host.FindAll<Billboard>().Select(b => b.Picture)).OfType<Picture>();

    // With vertical sync the swap waits for the display, so every frame lasts a refresh however little work it
    // holds; only a missed refresh, a frame half as long again, is over budget then.
    static double Budget(int frameRate, bool vsync) => 1000.0 / frameRate * (vsync ? 1.5 : 1.0);

    const string NoWindow = "the window could not be opened (is there a display?)";

    static void WindowFailed() => Console.Error.WriteLine(NoWindow);

    static void Fail(GameHost host, Exception e)
    {
        // If this host is the current one, the log gets the full exception and the console a short
        // pointer to it; otherwise the console gets everything and the log nothing.
        var message = $"the game stopped on an error in frame {host.FrameCount}: {e}";
        if (GameHost.Current == host) Log.Error(message);
        Console.Error.WriteLine(GameHost.Current == host ? $"the game stopped on an error in frame {host.FrameCount} (see the log)" : message);
    }
}
