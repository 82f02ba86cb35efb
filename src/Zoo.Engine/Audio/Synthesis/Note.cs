namespace Zoo.Engine.Audio.Synthesis;

// Start and Length are in beats.
public readonly record struct Note(float Start, float Length, int Midi, float Velocity = 1f);
