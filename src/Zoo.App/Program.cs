/*
 * Passes the arguments, the game's launcher and standard error to CommandLine.Run, whose result
 * becomes the exit code.
 */
using Zoo.App;

return CommandLine.Run(args, GameLauncher.Run, Console.Error);
