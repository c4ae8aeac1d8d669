/*
 * Prepares the career that the narrative tests share and gives them short names for its engines.
 * The constructor installs the sport's engines, adds a save, loads the universities and then
 * builds two clubs; Dispose releases the host after each test. Engines live in the global
 * DataContainer, so tests reach them through it and not through fields.
 */
using QuorEngine20.Core.Text;

namespace QuorEngine20.Basketball.Tests.Narrative;

/// <summary>The real engines and templates, in a career with two clubs and no league.</summary>
public abstract class NarrativeTest : IDisposable
{
    protected NarrativeTest()
    {
        // Host is created by its property initializer, which runs before this body, so the test
        // host already exists when the engines are installed.
        DataContainer.Instance.Install(new SportSetup(
            typeof(BasketballPlayer),
            () => new BasketballPostmanEngine(),
            () => new BasketballPersonaEngine(),
            () => new BasketballZembliEngine()));
        DataContainer.Instance.AddNewSave();
        UniversityEngine.GetInstance().InitMetadata(UniversityMetadatas.Load());
        Ours = Club("Portland", "Beacons", "Reyes", "Ashby");
        Theirs = Club("Denver", "Owls", "Lindqvist", "Brandt");
    }

    /// <summary>
    /// Asks the container at each use, as do Feed and News, so a test that restarts the host does
    /// not hold on to an earlier engine.
    /// </summary>
    protected static BasketballPostmanEngine Mail => (BasketballPostmanEngine)DataContainer.Instance.getPostmanEngine();

    protected static BasketballPersonaEngine Feed => (BasketballPersonaEngine)DataContainer.Instance.getPersonaEngine();

    protected static BasketballZembliEngine News => (BasketballZembliEngine)DataContainer.Instance.getZembliEngine();

    protected static IStringProvider Texts => DataContainer.Instance.StringProvider;

    protected TestHost Host { get; } = new();

    protected BasketballTeam Ours { get; }

    protected BasketballTeam Theirs { get; }

    /// <summary>
    /// Whoever is first in the list at that moment, so reordering or releasing players changes him.
    /// </summary>
    protected BasketballPlayer Star => Ours.ListPlayers[0];

    public void Dispose() => Host.Dispose();

    /// <summary>Has the feed react to a home game of ours.</summary>
    protected void Play(int ourScore, int theirScore, bool isPlayoffs = false)
    {
        var score = new BasketballGameScore { finalHomeTeamScore = ourScore, finalVisitorTeamScore = theirScore };
        Feed.generateMessagesForGame(Texts, score, Ours, Theirs, isPlayoffs, Ours.id);
    }

    private static BasketballTeam Club(string city, string name, string coach, string playerName)
    {
        var club = Fixtures.Club(size: 5);
        (club.city, club.name, club.coachName) = (city, name, coach);
        // All five players share one surname, so a text can be checked for it whichever of them it
        // names.
        club.ListPlayers.ForEach(player => (player.name, player.nickname, player.universityId) = (playerName, "", 1));
        return club;
    }
}
