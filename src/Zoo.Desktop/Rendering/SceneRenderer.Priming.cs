using System.Numerics;
using Raylib_cs;
using Stage = Zoo.Desktop.Rendering.PrimingPlan.Stage;
using Target = Zoo.Desktop.Rendering.PrimingPlan.Target;

namespace Zoo.Desktop.Rendering;

// Draw states compiled ahead, outside any frame, into each kind of picture the world can be drawn into; each
// draw lights no pixel. Whatever lands in the window is painted over by the next frame, which starts by clearing.
public sealed partial class SceneRenderer
{
    // Not a power of two, as the window and the smaller picture are not: a sampler compiles differently for one.
    const int PrimeSize = 24;

    readonly PrimingPlan plan = new();
    RenderTexture2D primeTarget;
    // Billboards show pictures of either kind of size (the icons are 128 pixels).
    readonly Texture2D primePicture = PrimePicture(PrimeSize);
    readonly Texture2D primeSquarePicture = PrimePicture(32);
    bool hasPrimeTarget;

    // A frame may multisample without first making buffers or compiling anything for it.
    public bool MultisampleReady(int width, int height) =>
        plan.Ready(Target.Multisample) && multisample.ReadyFor(width, height);

    // One step of the plan; false when nothing is left for now. Only a multisampled picture that is wanted is made.
    public bool PrimeNext(bool multisampleWanted)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        // A window of another size: its buffers, in two frames.
        if (multisampleWanted && plan.Ready(Target.Multisample) && !multisample.ReadyFor(width, height))
        {
            if (!multisample.PrepareColor(width, height)) multisample.Prepare(width, height);
            return true;
        }
        if (!plan.TryNext(multisampleWanted, out var step)) return false;
        plan.Done(step);
        if (step.Stage == Stage.Prepare)
        {
            Prepare(step.Target, width, height);
            return true;
        }
        if (step.Stage == Stage.Resolve)
        {
            PrimeResolve();
            return true;
        }
        if (step.Stage is Stage.Stretch or Stage.Filter)
        {
            PrimeStretch(step.Stage == Stage.Filter);
            return true;
        }
        if (!Enter(step.Target, width, height)) return true;
        switch (step.Stage)
        {
            case Stage.Clear:
                multisample.Clear();
                break;
            case Stage.Sky:
                PrimeSky();
                break;
            case Stage.Meshes:
                meshes.Prime();
                break;
            case Stage.Blended:
                PrimeBlended();
                break;
        }
        Leave(step.Target);
        return true;
    }

    void Prepare(Target target, int width, int height)
    {
        // The depth buffer is made by the next step's Begin.
        if (target == Target.Multisample)
        {
            multisample.PrepareColor(width, height);
            return;
        }
        // The same kind of buffer as the smaller picture, at a size that costs nothing.
        primeTarget = Raylib.LoadRenderTexture(PrimeSize, PrimeSize);
        Raylib.SetTextureFilter(primeTarget.Texture, TextureFilter.Bilinear);
        hasPrimeTarget = true;
    }

    // Sampled as the billboards' pictures are (PictureTextures).
    static Texture2D PrimePicture(int size)
    {
        var image = Raylib.GenImageColor(size, size, Raylib_cs.Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    bool Enter(Target target, int width, int height)
    {
        switch (target)
        {
            case Target.Multisample:
                return multisample.Begin(width, height);
            case Target.Scaled:
                if (!hasPrimeTarget) return false;
                Raylib.BeginTextureMode(primeTarget);
                return true;
            default:
                return true;
        }
    }

    void Leave(Target target)
    {
        if (target == Target.Multisample) multisample.Leave();
        else if (target == Target.Scaled) Raylib.EndTextureMode();
    }

    static void PrimeSky()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangleGradientV(0, 0, 0, 0, Raylib_cs.Color.White, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // Shadows and particles share one state, the billboards' pictures another, the lines their own shader.
    void PrimeBlended()
    {
        Rlgl.EnableDepthTest();
        PrimeQuad.Draw(softDot.Id);
        PrimeQuad.Draw(primePicture.Id);
        PrimeQuad.Draw(primeSquarePicture.Id);
        lines.Prime();
        Rlgl.DisableDepthTest();
    }

    // The resolve's shaders, compiled at one go and dearer than any other state (a few tens of milliseconds),
    // cost the same for a picture of any size.
    static void PrimeResolve()
    {
        using var corner = new MultisampleTarget();
        if (corner.Begin(PrimeSize, PrimeSize)) corner.End();
    }

    // The smaller picture stretched over the window, plain and through the edge filter, both unblended.
    void PrimeStretch(bool filtered)
    {
        if (!hasPrimeTarget) return;
        var source = new Rectangle(0, 0, PrimeSize, -PrimeSize);
        var nowhere = new Rectangle(0, 0, 0, 0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        if (filtered) edgeFilter.Draw(primeTarget.Texture, source, nowhere);
        else Raylib.DrawTexturePro(primeTarget.Texture, source, nowhere, Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    void DisposePriming()
    {
        Raylib.UnloadTexture(primePicture);
        Raylib.UnloadTexture(primeSquarePicture);
        if (hasPrimeTarget) Raylib.UnloadRenderTexture(primeTarget);
    }
}
