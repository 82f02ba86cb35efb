using Zoo.RenderBench;

// Frame times of the game's renderer against plain raylib drawing the same meshes, at each quality level, in
// turns within one run so that the machine's drift falls on both alike. Needs a display (a virtual one will do).
// "geometry FILE LEVEL" saves what the game draws at a level; "plain FILE [FRAMES]" draws only that, in a
// process of its own, and prints its peak resident size: the memory baseline.
return args switch
{
    ["geometry", var path, var level] => RendererComparison.SaveGeometry(path, int.Parse(level)),
    ["plain", var path] => RendererComparison.PlainMemory(path, 600),
    ["plain", var path, var frames] => RendererComparison.PlainMemory(path, int.Parse(frames)),
    _ => RendererComparison.Run(args.Length > 0 && int.TryParse(args[0], out var r) ? r : 5),
};
