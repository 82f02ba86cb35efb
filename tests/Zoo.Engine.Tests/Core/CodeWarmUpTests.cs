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

    // A namespace left out takes the ones inside it along, and only whole names count.
    [Fact]
    public void Namespaces_left_out_are_not_compiled()
    {
        var engine = typeof(CodeWarmUp).Assembly;
        var all = CodeWarmUp.Prepare(engine);
        var withoutSynthesis = CodeWarmUp.Prepare(engine, "Zoo.Engine.Audio.Synthesis");
        var withoutAudio = CodeWarmUp.Prepare(engine, "Zoo.Engine.Audio");
        Assert.True(withoutSynthesis < all, $"{withoutSynthesis} of {all}");
        Assert.True(withoutAudio < withoutSynthesis, $"{withoutAudio} of {withoutSynthesis}");
        Assert.Equal(all, CodeWarmUp.Prepare(engine, "Zoo.Engine.Aud"));
    }
}
