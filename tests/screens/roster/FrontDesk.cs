namespace Zlt20.Screens.Tests.Roster;

/// <summary>The ways to a player's page and through it, by clicks.</summary>
internal static class FrontDesk
{
    extension(GameHarness game)
    {
        public BasketballTeam Club => game.Career.CoachTeam;

        public List<string> Lineup => game.Club.ListPlayers.ConvertAll(player => player.id);

        public List<string> ListedNames => game.All<LineupCell>().ConvertAll(row => row.PlayerName.Text);

        public string LastToast => game.App.Toasts.Messages[^1];

        /// <summary>From the hub, through the lineup.</summary>
        public void OpenPlayer(int place)
        {
            game.Click("Lineup");
            game.Click(game.All<LineupCell>()[place]);
            game.WaitForScreen<PlayerDetailsScreen>();
        }

        public void Manage(string item)
        {
            game.Click("Manage player");
            game.Click(item);
        }

        /// <summary>Makes every save of the season fail while something is done.</summary>
        public void WithFullDisk(Action action)
        {
            game.Host.Files.FailsWhen = path => path.Contains(DataContainer.PREFS_SEASON, StringComparison.Ordinal);
            Assert.NotEmpty(game.Provoke(action));
            game.Host.Files.FailsWhen = null;
        }
    }
}
