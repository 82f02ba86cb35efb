// The behaviours of the script folders share the one namespace Zoo.Game, as they reach each other's records and
// singletons freely; the folders only sort the files.
global using System.Numerics;
global using Zoo.Engine;
global using Zoo.Engine.Core;
global using Zoo.Engine.Physics;
global using Zoo.Engine.Platform;
global using Zoo.Engine.Rendering;
