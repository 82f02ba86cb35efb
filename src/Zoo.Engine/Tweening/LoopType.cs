namespace Zoo.Engine.Tweening;

// Restart jumps back to the start values each cycle; Yoyo plays every second cycle reversed.
public enum LoopType
{
    Restart,
    Yoyo,
}
