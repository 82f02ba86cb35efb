namespace Zoo.Engine.Rendering;

// The desktop draws here, between the late updates and the end-of-frame routines.
public interface IFrameRenderer
{
    void Render(GameHost host);
}
