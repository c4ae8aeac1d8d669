using Zlt20.Platform;

namespace Zlt20.Screens.Tests;

public sealed class MoreTests
{
    [Fact]
    public void LinksLeadWhereTheSettingsSayAndOneWithoutAnAddressSaysSo()
    {
        var links = new LinkSettings
        {
            WebSite = "https://example.org/",
            SupportMail = "desk@example.org",
            Newsletter = "https://example.org/news?list=1",
        };
        using var game = new GameHarness(settings: new AppSettings { Links = links });

        foreach (var caption in (string[])["More", "Write to support", "Newsletter", "Forum", "About", "What's new"])
        {
            game.Click(caption);
        }

        Assert.Equal(
            [
                $"mailto:desk@example.org?subject=ZLT20-Request%20from%20{PlayfabService.Instance.GetGamerTag()}",
                "https://example.org/news?list=1&source=app",
                "https://example.org/qh20/about",
            ],
            game.Links.Opened.Select(address => address.AbsoluteUri));
        Assert.Equal([Texts.Get("link_not_set")], game.App.Toasts.Messages);
    }

    [Fact]
    public void EveryHelpTopicOpensWithItsMarkupUnderstood()
    {
        using var game = new GameHarness();
        game.Click("More");
        game.Click("Help");

        foreach (var (cell, topic) in game.All<HelpCell>().Zip(HelpMessages.Load().ListMessages))
        {
            game.Click(cell);
            Assert.True(game.Sees(topic.Paragraphs[^1].Replace("<b>", "").Replace("</b>", "")), topic.Title);
        }
    }

#if DEBUG
    [Fact]
    public void TheDeveloperPanelAdvancesToTheDraftAndStopsShortOfThePlayoffs()
    {
        using var game = new GameHarness();
        game.Click("Season");

        game.Click("Developer tools");
        game.Click("Advance to the draft");
        game.WaitUntil(() => !game.Sees("Advance ten days"));
        Assert.Equal(SeasonCalendar.DRAFT_DAY, game.Career.Season.currentDay);

        game.Click("Developer tools");
        game.Click("eve of the playoffs");
        game.WaitUntil(() => !game.Sees("Advance ten days"));
        game.Restart();
        Assert.Equal(SeasonCalendar.SEASON_LENGTH - 1, game.Career.Season.currentDay);
    }
#endif
}
