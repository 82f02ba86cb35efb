using Zoo.Engine.Rendering;

namespace Zoo.Desktop;

public sealed record DesktopOptions
{
    public string Title { get; init; } = "Happy Zoo Keeper";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool FullScreen { get; init; }
    // True when the command line named no size and no full screen: the settings card's choice then applies.
    public bool StoredWindow { get; init; }
    // Null starts the host's first scene.
    public string? Scene { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Stats { get; init; }
    // False draws every frame with the quality level's own settings, however long the frames take.
    public bool Governor { get; init; } = true;
    // Set on the window once painted.
    public Task<Picture>? Icon { get; init; }
    // What a scene still to come shows, made on a worker while the game starts: it goes to the graphics card in
    // quiet frames before that scene is loaded.
    public Task<MadeAhead>? Ahead { get; init; }
    // The code warm-up (CodeWarmUp): once it is done, a quiet frame gives back the garbage it left.
    public Task? CodeWarmUp { get; init; }
    // Runs once the first frame is on screen: the start went well.
    public Action? Started { get; init; }
}
