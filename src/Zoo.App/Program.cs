/*
 * Sets up the native library's loading before the command line runs.
 */
using Zoo.App;

EmbeddedNative.Install();
return CommandLine.Run(args, GameLauncher.Run, Console.Error);
