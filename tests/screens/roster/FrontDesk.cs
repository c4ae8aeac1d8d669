namespace Zlt20.Screens.Tests.Roster;

/// <summary>The steps that the tests of the club's screens share.</summary>
internal static class FrontDesk
{
    extension(GameHarness game)
    {
        public BasketballTeam Club => game.Career.CoachTeam;

        public List<string> Lineup => game.Club.ListPlayers.ConvertAll(player => player.id);

        public List<string> ListedNames => game.All<LineupCell>().ConvertAll(row => row.PlayerName.Text);

        public string LastToast => game.App.Toasts.Messages[^1];

        public void ClickEach(params string[] captions) => Array.ForEach(captions, caption => game.Click(caption));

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

        /// <summary>Makes every save of a record fail while something is done.</summary>
        public void WithFullDisk(Action action, string record = DataContainer.PREFS_SEASON)
        {
            game.Host.Files.FailsWhen = path => path.Contains(record, StringComparison.Ordinal);
            Assert.NotEmpty(game.Provoke(action));
            game.Host.Files.FailsWhen = null;
        }
    }
}
