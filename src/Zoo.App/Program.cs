using Zoo.App;

var parse = CommandLine.Build(GameLauncher.Run).Parse(args);
if (parse.Errors.Count > 0)
{
    Console.Error.WriteLine($"{parse.Errors[0].Message} (see --help)");
    return 2;
}
return parse.Invoke();
