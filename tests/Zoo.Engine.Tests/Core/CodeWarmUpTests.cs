using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class CodeWarmUpTests
{
    // Every kind of member the engine has (generic, abstract, native stubs, records) is either compiled or skipped.
    [Fact]
    public void The_whole_engine_compiles_ahead_without_an_error()
    {
        var count = CodeWarmUp.Prepare(typeof(CodeWarmUp).Assembly);
        Assert.True(count > 1000, $"only {count} methods compiled");
    }
}
