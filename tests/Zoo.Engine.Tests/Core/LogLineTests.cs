using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

// Whatever a log line quotes, it stays one line: a quoted line break cannot forge an error line of its own.
public sealed class LogLineTests
{
    [Theory]
    [InlineData("scene 'GamePlay\nerror: forged'", "scene 'GamePlay\\nerror: forged'")]
    [InlineData("a\r\nb\tc", "a\\r\\nb\\tc")]
    [InlineData("bell \u0007 and separator \u2028", "bell \\u0007 and separator \\u2028")]
    [InlineData("plain text", "plain text")]
    public void A_line_that_quotes_a_line_break_is_written_as_one_line(string message, string written)
    {
        using var log = new GameLog(null, echoToStdout: false);

        log.Info(message);

        Assert.Equal([written], log.Lines);
        Assert.Equal(0, log.ErrorCount);
    }
}
