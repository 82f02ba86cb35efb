namespace Zoo.Engine.Audio.Synthesis;

// A chord held from Start for Length beats. Tones are MIDI numbers, root first, in close position.
public sealed record ChordEvent(float Start, float Length, int Root, int[] Tones);
