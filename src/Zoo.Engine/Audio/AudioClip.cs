namespace Zoo.Engine.Audio;

// A clip never changes after it is made, so an output backend may upload it once and key its cache on the clip.
// A long clip can be made before its samples exist: its length is known, the samples are built on a worker
// thread, and reading them waits for that work. A clip made on demand builds only when Prepare is called or
// its samples are first read, so a run that can play nothing never holds them.
public sealed class AudioClip
{
    readonly int sampleCount;
    readonly Lock gate = new();
    float[]? samples;
    Func<float[]>? build;
    Task<float[]>? pending;

    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
        : this(name, samples?.Length ?? throw new ArgumentNullException(nameof(samples)), sampleRate, channels)
    {
        this.samples = samples;
    }

    AudioClip(string name, int sampleCount, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (sampleCount % channels != 0)
            throw new ArgumentException("The sample count is not a whole number of frames.", nameof(sampleCount));
        Name = name;
        this.sampleCount = sampleCount;
        SampleRate = sampleRate;
        Channels = channels;
    }

    // Starts building the samples on a worker thread and returns at once; build must return sampleCount samples.
    public static AudioClip Later(string name, int sampleCount, int sampleRate, Func<float[]> build, int channels = 1)
    {
        var clip = OnDemand(name, sampleCount, sampleRate, build, channels);
        clip.Prepare();
        return clip;
    }

    // Builds nothing yet; build must return sampleCount samples.
    public static AudioClip OnDemand(string name, int sampleCount, int sampleRate, Func<float[]> build, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(build);
        return new AudioClip(name, sampleCount, sampleRate, channels) { build = build };
    }

    // The same, for a builder that makes a whole clip of that length: its samples become this clip's.
    public static AudioClip OnDemand(string name, int sampleCount, int sampleRate, Func<AudioClip> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        return OnDemand(name, sampleCount, sampleRate, () => build().Built());
    }

    // Starts building on a worker thread, unless the samples exist or are on their way.
    public void Prepare()
    {
        lock (gate)
        {
            if (samples == null && pending == null && build != null) pending = Task.Run(build);
        }
    }

    public string Name { get; }

    // False while the samples are still being built; an output that must not wait plays the clip once it is.
    public bool IsReady => samples != null || pending is { IsCompleted: true };

    // Interleaved by channel, nominally within -1..1.
    public ReadOnlySpan<float> Samples => Built();

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount => sampleCount / Channels;

    public float Length => FrameCount / (float)SampleRate;

    public override string ToString() => $"{Name} ({Length:0.00} s)";

    float[] Built() => samples ?? Finish();

    float[] Finish()
    {
        Task<float[]> task;
        lock (gate)
        {
            // Read before anything started the build: it runs here, on the reader's thread.
            task = pending ??= Task.FromResult(build!());
        }
        var built = task.GetAwaiter().GetResult();
        if (built.Length != sampleCount)
            throw new InvalidOperationException($"{Name} was promised {sampleCount} samples and built {built.Length}.");
        return samples = built;
    }
}
