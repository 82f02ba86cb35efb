/*
 * Measures the game's renderer and the plain baseline in one window and prints a table row per
 * quality level. Run and SaveGeometry go through WithGame, which opens the window, starts the
 * gameplay scene, lends its live objects to a callback and tears them down again. Compare settles
 * a level, captures its frame for the baseline, then times the two sides in alternating blocks.
 * PlainMemory stands apart: it creates no game host and only draws a saved file.
 */
using System.Diagnostics;
using Raylib_cs;
using Zoo.Desktop.Rendering;
using Zoo.Desktop.Ui;
using Zoo.Engine;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using RenderScene = Zoo.Engine.Rendering.RenderScene;

namespace Zoo.RenderBench;

static class RendererComparison
{
    const int Width = 1280, Height = 720;
    /// <summary>
    /// Drawn untimed after a change of level or geometry, so first-use costs stay out of the
    /// samples.
    /// </summary>
    const int WarmUpFrames = 60;
    // The start-up optimizer settles the level in the scene's first seconds; the comparison begins after it.
    const int SettleFrames = 240;
    const int BlockFrames = 60;
    /// <summary>
    /// Handed to the game as the time step however long a frame really took, so the simulation
    /// advances equally on slow and fast machines.
    /// </summary>
    const float FrameTime = 1f / 60f;

    public static int Run(int rounds) => WithGame((host, renderer, painter, plain) =>
    {
        // The game logs to the console too; the table comes after it.
        var table = new List<string>
        {
            $"{Width} x {Height}, GamePlay, fixed settings per level, median of {rounds} x {BlockFrames} frames each (update, drawing and swap)",
            "level   | meshes | draws | triangles | game ms | no UI ms | plain ms | lit ms | ratio | no UI | no UI, lit | game p99 | lit p99 | p99 ratio",
        };
        for (var level = 0; level < QualityPreset.Defaults.Count; level++) table.Add(Compare(host, renderer, painter, plain, level, rounds));
        foreach (var line in table) Console.WriteLine(line);
    });

    // Writes what the game's renderer draws at that level, for PlainMemory to draw in a process of its own.
    public static int SaveGeometry(string path, int level) => WithGame((host, renderer, _, _) =>
    {
        // Settling comes first because Capture reads the renderer's last draws, which must be of
        // this level.
        var settings = Settle(host, renderer, level);
        PlainRaylibScene.Capture(renderer, settings, View(host, settings), RenderScene.Of(host)).Save(path);
    });

    /// <summary>
    /// Returns 1 without calling the body when no window opens, and 0 once the body is done; an
    /// exception from the body passes on after the clean-up.
    /// </summary>
    static int WithGame(Action<GameHost, SceneRenderer, UiPainter, PlainRaylibScene> body)
    {
        var data = Directory.CreateTempSubdirectory("zoo-render-bench");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var fonts = FontSet.Start(Console.Error.WriteLine);
        Raylib.InitWindow(Width, Height, "renderer against plain raylib");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no window (is there a display?)");
            return 1;
        }
        // Lifts raylib's frame cap; otherwise the timings would include its waiting.
        Raylib.SetTargetFPS(0);
        var host = GameHost.CreateHeadless(new HostOptions { DataDir = data.FullName, Seed = 1, Mute = true, Unattended = true });
        var pictures = new PictureTextures();
        var renderer = new SceneRenderer(pictures);
        var painter = new UiPainter(fonts, pictures);
        var plain = new PlainRaylibScene();
        try
        {
            renderer.PaintUi = painter.Paint;
            // The host is created headless, so renderer, text measurer and screen size are
            // supplied before Start, and the scene has them from its first frame.
            host.Renderer = renderer;
            host.Ui.TextMeasurer = fonts;
            host.Screen.Width = Width;
            host.Screen.Height = Height;
            GameScenes.Register(host);
            host.Start(GameScenes.GamePlay);
            for (var i = 0; i < SettleFrames; i++) GameFrame(host);
            body(host, renderer, painter, plain);
            return 0;
        }
        finally
        {
            // The host outlives the renderer and the fonts here, so its references to them are cut
            // first. Graphics resources go before CloseWindow ends their context, and the data
            // folder goes after the host that was using it.
            host.Renderer = null;
            host.Ui.TextMeasurer = ApproximateTextMeasurer.Instance;
            plain.Dispose();
            renderer.Dispose();
            painter.Dispose();
            pictures.Dispose();
            fonts.Dispose();
            host.Dispose();
            Raylib.CloseWindow();
            data.Delete(true);
        }
    }

    // Only the plain drawing of a saved frame, in a window of the same size, so that the process's peak
    // resident size is what a minimal raylib program drawing that geometry needs.
    public static int PlainMemory(string path, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "plain raylib");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no window (is there a display?)");
            return 1;
        }
        // Capped, unlike the comparison, as only memory is of interest: 600 frames take about ten
        // seconds.
        Raylib.SetTargetFPS(60);
        // The block ends before CloseWindow so that the scene is disposed while its graphics
        // context still exists.
        using (var plain = new PlainRaylibScene { Lit = true })
        {
            plain.Use(PlainGeometry.Load(path));
            for (var i = 0; i < frames; i++) PlainFrame(plain);
            Console.WriteLine($"plain raylib: {plain.Draws} draws, {plain.Triangles} triangles, {frames} frames, {PeakResident()}");
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// VmHWM is the line in which Linux reports a process's peak resident size; it is returned
    /// whole, label and unit included.
    /// </summary>
    static string PeakResident() =>
        File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM", StringComparison.Ordinal)) ?? "no peak resident size on this system";

    /// <summary>
    /// Returns the same settings the renderer was given, so that capture and view are built from
    /// what was really drawn.
    /// </summary>
    static RenderSettings Settle(GameHost host, SceneRenderer renderer, int level)
    {
        host.Quality.SetLevel(level);
        var settings = RenderSettings.Of(host.Quality.Current);
        renderer.Settings = settings;
        for (var i = 0; i < WarmUpFrames; i++) GameFrame(host);
        return settings;
    }

    static string Compare(GameHost host, SceneRenderer renderer, UiPainter painter, PlainRaylibScene plain, int level, int rounds)
    {
        var settings = Settle(host, renderer, level);
        plain.Use(PlainRaylibScene.Capture(renderer, settings, View(host, settings), RenderScene.Of(host)));
        for (var i = 0; i < WarmUpFrames; i++) PlainFrame(plain);
        var game = new List<double>();
        var worldOnly = new List<double>();
        var baseline = new List<double>();
        var litBaseline = new List<double>();
        // Each round adds one block to each list, so 5 rounds leave 300 samples in each. Lit is
        // false again at the end of a round, which keeps the next flat block flat.
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < BlockFrames; i++) game.Add(GameFrame(host));
            // Taking the painter away leaves the world alone to be drawn; it must be back before
            // the next round's first block.
            renderer.PaintUi = null;
            for (var i = 0; i < BlockFrames; i++) worldOnly.Add(GameFrame(host));
            renderer.PaintUi = painter.Paint;
            for (var i = 0; i < BlockFrames; i++) baseline.Add(PlainFrame(plain));
            plain.Lit = true;
            for (var i = 0; i < BlockFrames; i++) litBaseline.Add(PlainFrame(plain));
            plain.Lit = false;
        }
        var (g, w, p, l) = (Median(game), Median(worldOnly), Median(baseline), Median(litBaseline));
        var (g99, l99) = (P99(game), P99(litBaseline));
        // Ratios put the game on top, so 4 ms against 2 ms prints 2.00x. The invariant culture
        // keeps the decimal point on any system.
        return FormattableString.Invariant(
            $"{host.Quality.Current.Name,-7} | {renderer.Instances,6} | {renderer.DrawCalls,5} | {plain.Triangles,9} | {g,7:0.00} | {w,8:0.00} | {p,8:0.00} | {l,6:0.00} | {g / p,4:0.00}x | {w / p:0.00}x | {w / l:0.00}x | {g99,7:0.00} | {l99,6:0.00} | {g99 / l99:0.00}x");
    }

    static ViewState View(GameHost host, RenderSettings settings)
    {
        var scene = RenderScene.Of(host);
        var scale = Math.Clamp(settings.Preset.RenderScale, 0.25f, 1f);
        // Cuts off fractions as PlainRaylibScene.Use does for its target: a scale of 0.75 gives
        // 960 x 540.
        var (w, h) = scale < 0.99f ? ((int)(Width * scale), (int)(Height * scale)) : (Width, Height);
        return ViewState.For(scene.ActiveCamera!, scene, settings.Preset, w, h, (float)Raylib.GetTime());
    }

    /// <summary>
    /// EndDrawing swaps the buffers, so the swap is part of the time; PlainFrame times the same
    /// bracket, which makes the two comparable.
    /// </summary>
    static double GameFrame(GameHost host)
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        host.StepFrame(FrameTime);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double PlainFrame(PlainRaylibScene plain)
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        plain.Draw();
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double P99(List<double> values)
    {
        values.Sort();
        // The nearest rank: 60 values give index 59, the largest, and 300 give index 296. The list
        // must not be empty, and it is left sorted.
        return values[Math.Min(values.Count - 1, (int)Math.Ceiling(values.Count * 0.99) - 1)];
    }

    static double Median(List<double> values)
    {
        values.Sort();
        // With an even count this is the upper of the middle two: 1, 2, 3, 4 gives 3.
        return values[values.Count / 2];
    }
}
