/*
 * Checks the order in which TemplateDecks deals out texts. Draw takes a kind and its list of
 * templates, and the decks remember between calls what was dealt, so the tests draw many times
 * from one instance and look at the whole sequence. They cover full rounds, the rest that a
 * template takes after its turn, templates shared by two kinds, and the Drawn event that reports
 * the draws.
 */
namespace QuorEngine20.Core.Tests.Narrative;

public sealed class TemplateDeckTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(50)]
    public void EveryTemplateHasItsTurnBeforeAnyComesBack(int size)
    {
        var decks = new TemplateDecks("test");
        var templates = Enumerable.Range(0, size).Select(i => $"line {i}").ToList();
        List<string?> all = [];

        for (var round = 0; round < 12; round++)
        {
            var drawn = Enumerable.Range(0, size).Select(_ => decks.Draw("kind", templates)).ToList();
            // Sorting both sides ignores the shuffle: a round has to hold each template once, with
            // no repeats or gaps.
            Assert.Equal(templates.Order(), drawn.Order());
            all.AddRange(drawn);
        }

        // Not even a new round starts with the template that ended the last.
        Assert.True(size == 1 || all.Zip(all.Skip(1)).All(pair => pair.First != pair.Second));
    }

    [Fact]
    public void ATemplateDrawnLatelySitsOutEvenAcrossAShuffle()
    {
        var decks = new TemplateDecks("test");
        var templates = Enumerable.Range(0, 11).Select(i => $"line {i}").ToList();
        var lastSeen = new Dictionary<string, int>();
        var shortestGap = int.MaxValue;

        for (var draw = 0; draw < 2_000; draw++)
        {
            var template = decks.Draw("kind", templates)!;
            if (lastSeen.TryGetValue(template, out var seen))
            {
                // Keeps the smallest distance between two draws of one template; a distance of 6
                // leaves five other draws in between.
                shortestGap = Math.Min(shortestGap, draw - seen);
            }

            lastSeen[template] = draw;
        }

        // Eleven templates: each sits out the five draws after its own.
        Assert.Equal(6, shortestGap);
    }

    [Fact]
    public void ATemplateThatTwoKindsShareHasOneTurnAndSitsOutInBoth()
    {
        var decks = new TemplateDecks("test");
        List<string> wins = ["both", "win 1", "win 2", "win 3", "win 4"];
        List<string> losses = ["both", "loss 1", "loss 2", "loss 3", "loss 4"];

        // A win and a loss in turn: each kind goes round its five twenty times.
        var drawn = Enumerable.Range(0, 200)
            .Select(draw => draw % 2 == 0 ? decks.Draw("win", wins) : decks.Draw("loss", losses))
            .ToList();

        // Each kind makes 100 draws from 5 templates, or 20 rounds. With a turn of its own in each
        // kind "both" would come up about 40 times, so a count near 20 shows that the turn is
        // shared.
        Assert.InRange(drawn.Count(text => text == "both"), 20, 24);
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair is ("both", "both"));
    }

    [Fact]
    public void KindsAreDealtApartAndNewTemplatesAreShuffledAfresh()
    {
        var decks = new TemplateDecks("mail");
        List<TemplateDraw> heard = [];
        void Listen(TemplateDraw draw) => heard.Add(draw);
        TemplateDecks.Drawn += Listen;
        try
        {
            Assert.Null(decks.Draw("empty", []));
            Assert.Equal("a", decks.Draw("first", ["a"]));
            Assert.Equal("b", decks.Draw("second", ["b"]));
            // The changed list replaces the deck that held "a". The two draws may come in either
            // order, hence the sort below.
            string?[] renewed = [decks.Draw("first", ["c", "d"]), decks.Draw("first", ["c", "d"])];
            Assert.Equal(["c", "d"], renewed.Order());
        }
        finally
        {
            // Drawn is static, so a listener left on it would outlive this test and hear the draws
            // of others.
            TemplateDecks.Drawn -= Listen;
        }

        // The draw from the empty list returned null and raised no event, so four draws are heard
        // out of five. The kind is reported with the name of its decks in front.
        Assert.Equal(["mail: first", "mail: second", "mail: first", "mail: first"], heard.Select(draw => draw.Kind));
        Assert.Equal(("a", 1), (heard[0].Template, heard[0].Templates));
    }
}
