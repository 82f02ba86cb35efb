global using System.Numerics;
global using Zoo.Engine;
global using Zoo.Engine.Core;
global using Zoo.Engine.Platform;
global using Zoo.Engine.Rendering;
