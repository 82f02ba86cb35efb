using Zoo.RenderBench;

// Frame times of the game's renderer against plain raylib drawing the same meshes, at each quality level, in
// turns within one run so that the machine's drift falls on both alike. Needs a display (a virtual one will do).
var rounds = args.Length > 0 && int.TryParse(args[0], out var r) ? r : 5;
return RendererComparison.Run(rounds);
