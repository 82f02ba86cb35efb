using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Input;

// A virtual thumbstick in screen space: a press inside its circle grabs it, dragging sets the axes
// (right and up positive), releasing or hiding it lets it go back to the middle. A UI panel carrying it
// places it by setting the centre and radius in window pixels.
public sealed class OnScreenStick : Behaviour
{
    InputSystem? owner;

    public Vector2 Center { get; set; } = new(160, 560);
    public float Radius { get; set; } = 100f;
    public Vector2 Value { get; private set; }
    public bool IsHeld { get; private set; }

    internal void Sample(InputSystem input)
    {
        var pointer = input.Pointer;
        if (!IsHeld && pointer.WentDown && !input.GameBlocked && Vector2.Distance(pointer.Position, Center) <= Radius && input.TryCapturePointer(this))
            IsHeld = true;
        if (IsHeld && (!pointer.IsDown || input.GameBlocked)) Let(input);
        if (!IsHeld) return;
        var offset = (pointer.Position - Center) / MathF.Max(Radius, 1e-3f);
        if (offset.LengthSquared() > 1f) offset = Vector2.Normalize(offset);
        Value = new Vector2(offset.X, -offset.Y);
        input.AddAnalogue(Value);
    }

    void Let(InputSystem input)
    {
        IsHeld = false;
        Value = Vector2.Zero;
        input.ReleasePointer(this);
    }

    protected override void OnEnable()
    {
        owner = Host.Input;
        owner.Register(this);
    }

    protected override void OnDisable()
    {
        if (owner == null) return;
        owner.Unregister(this);
        IsHeld = false;
        Value = Vector2.Zero;
        owner = null;
    }

    protected override void OnCloned()
    {
        owner = null;
        IsHeld = false;
        Value = Vector2.Zero;
    }
}
