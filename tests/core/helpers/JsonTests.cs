/*
 * Fixes how JsonConverter treats unusual text, running both of its readers through the same checks
 * on null and blank input.
 */
using System.Text.Json;

namespace QuorEngine20.Core.Tests.Helpers;

public sealed class JsonTests
{
    private static readonly Func<string, SportsContract?>[] Readers =
        [JsonConverter.FromJson<SportsContract>, JsonConverter.FromJsonInAnyCase<SportsContract>];

    [Fact]
    public void ATextWithNothingInItIsAFailureAndOnlyTheJsonNullIsNone()
    {
        Assert.All(Readers, read =>
        {
            Assert.Null(read("null"));
            Assert.Throws<ArgumentNullException>(() => read(null!));
            Assert.All(["", "   ", Environment.NewLine], text => Assert.Throws<JsonException>(() => read(text)));
        });
    }

    [Fact]
    public void LineBreaksBetweenTokensReadLikeOneLine()
    {
        // Uses the platform's own line break, so on Windows the reader also meets a carriage
        // return between the tokens.
        var nl = Environment.NewLine;
        var contract = JsonConverter.FromJson<SportsContract>($"{{{nl}\"money\":{nl}2.5,{nl}\"duration\": 3{nl}}}");

        Assert.NotNull(contract);
        Assert.Equal((2.5, 3), (contract.money, contract.duration));
    }
}
