namespace Zoo.Bench;

// A scenario whose operations are frames of play: each frame is timed on its own over a fixed stretch, so the
// report gives the worst frame as well as the median, and the bytes a frame allocates.
public interface IFrameScenario : IScenario
{
    // Frames timed after the set-up; a stretch long enough to hold what the scenario is about.
    int Frames { get; }

    // What the stretch held, said after the figures (for example how far the play got); read after the frames.
    string Note => "";
}
