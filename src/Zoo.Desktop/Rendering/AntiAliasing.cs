namespace Zoo.Desktop.Rendering;

// How edges are smoothed: multisampling is the best looking and, on a software renderer, the dearest; the edge
// filter is one post-process pass over the finished picture.
public enum AntiAliasing
{
    None,
    EdgeFilter,
    Multisample,
}
