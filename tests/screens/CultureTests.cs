/*
 * Plays the same five days under the invariant culture and under another, and expects equal clubs
 * and mail subjects. The restart on each day makes the career pass through its save under that
 * culture too.
 */
using System.Globalization;
using Zlt20.Screens.Tests.LiveGame;

namespace Zlt20.Screens.Tests;

public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")] // a decimal comma
    [InlineData("tr-TR")] // that, and a dotless i
    [InlineData("sv-SE")] // a minus sign of its own
    public void ACareerTakesTheSameCourseInEveryCulture(string culture) =>
        Assert.Equal(PlayAFewDays(CultureInfo.InvariantCulture), PlayAFewDays(new CultureInfo(culture)));

    private static List<string> PlayAFewDays(CultureInfo culture)
    {
        // Set before the harness is built, so that loading the career already runs under it.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        using var game = new GameHarness(CareerPoint.MidSeason);
        for (var day = 0; day < 5; day++)
        {
            game.SkipTodaysGame();
            game.Click("Clubhouse");
            game.Restart();
            game.Click("Continue");
            game.WaitForScreen<NextGameScreen>();
        }

        // Written with the invariant culture, so the two lists can differ only where the careers
        // do.
        return
        [
            .. game.Career.Clubs.Select(club => string.Create(
                CultureInfo.InvariantCulture, $"{club} {club.streak} {club.elo} {club.currentPayroll} {club.trigram}")),
            .. DataContainer.Instance.getPostmanEngine().GetListAllMessages().Select(mail => mail.subject),
        ];
    }
}
