/*
 * Pins the edges of two PlainText checks, topic names and app keys, by pairing inputs with the
 * answer expected.
 */
namespace Zoo.Services.Tests;

public class PlainTextTests
{
    /// <summary>
    /// The second row holds all five marks. The "line\n" row catches a pattern ending in $, which
    /// also matches before a final newline.
    /// </summary>
    [Theory]
    [InlineData("news", true)]
    [InlineData("a.b_c~d%e-f9", true)]
    [InlineData("", false)]
    [InlineData("with space", false)]
    [InlineData("slash/no", false)]
    [InlineData("ümlaut", false)]
    [InlineData("line\n", false)]
    public void A_topic_is_ascii_letters_digits_and_five_marks(string topic, bool expected) =>
        Assert.Equal(expected, PlainText.IsTopicName(topic));

    [Fact]
    public void A_topic_is_at_most_900_characters() =>
        Assert.Equal([true, false], new[] { 900, 901 }.Select(n => PlainText.IsTopicName(new string('a', n))));

    /// <summary>
    /// The refused rows each break one rule: upper case, 15 digits, 17 digits, and g, the first
    /// letter past f.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", true)]
    [InlineData("0123456789ABCDEF", false)]
    [InlineData("0123456789abcde", false)]
    [InlineData("0123456789abcdef0", false)]
    [InlineData("0123456789abcdeg", false)]
    public void An_app_key_is_16_lower_case_hex_digits(string key, bool expected) =>
        Assert.Equal(expected, PlainText.IsAppKey(key));
}
