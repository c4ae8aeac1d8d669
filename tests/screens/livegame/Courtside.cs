namespace Zlt20.Screens.Tests.LiveGame;

/// <summary>What a player does over and over at a game.</summary>
internal static class Courtside
{
    extension(GameHarness game)
    {
        /// <summary>From the hub onto the floor.</summary>
        public BasketballGame TipOff()
        {
            game.Click("Play the game");
            return game.WaitForScreen<GameScreen>().Match;
        }

        /// <summary>From the hub through a whole game and its score.</summary>
        public void SkipTodaysGame()
        {
            game.TipOff();
            game.Click("Skip game");
            game.Click("Continue");
        }

        /// <summary>The rows of the timeout sheet: the five on the floor, or the substitutes it suggests.</summary>
        public List<BoxscoreCell> Huddle() => [.. game.Find<TimeoutSheet>().ActiveTree().OfType<BoxscoreCell>()];

        /// <summary>In a timeout, replaces the point guard by the first player of the dropdown.</summary>
        /// <returns>Who went out and who came in.</returns>
        public (string? Out, string In) Substitute(BasketballGame match)
        {
            var leaving = game.Huddle()[0];
            var coming = game.Career.CoachTeam.ListPlayers.First(player => !match.CoachFloor.Contains(player));
            game.Click(leaving);
            game.Click("Someone else from the bench");
            game.Click(game.All<Label>().Last(label => label.Text == game.Find<Dropdown>().Options[1]));
            return (leaving.Player?.id, coming.id);
        }
    }

    extension(BasketballGame match)
    {
        public IReadOnlyList<BasketballPlayer> CoachFloor =>
            match.HomeTeam.id == match.CoachTeamId ? match.HomePlayersOnFloor : match.VisitorPlayersOnFloor;

        /// <summary>Changes with every action.</summary>
        public (int Quarter, double Seconds) Clock => (match.CurrentQuarter, match.secondsPlayed);
    }
}
