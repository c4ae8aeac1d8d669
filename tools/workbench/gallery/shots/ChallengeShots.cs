/*
 * Lists the pictures of the challenges screen: its daily and starter tabs, a claimed reward, and
 * the starter tab after a bare reset. Each shot first sets up the shared ChallengesEngine and only
 * then clicks its way in, so the screen opens on that state.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class ChallengeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ChallengesScreen", game => Visit(game, "Daily")),
        new("ChallengesScreen-starter", game => Visit(game, "Starter")),
        new("ChallengesScreen-reward", game => Visit(game, "Daily", "Claim")),
        new("ChallengesScreen-done", FinishTheFirstSteps),
    ];

    private static void Visit(GameHarness game, params string[] clicks)
    {
        game.Do(() =>
        {
            var engine = ChallengesEngine.GetInstance();
            engine.ResetChallenges();
            engine.InitFirstStarterChallenge();
            engine.AccomplishStarterChallenge(StarterSteps.OpenLineup);
            foreach (var (index, challenge) in engine.GetDailyChallenges().Index())
            {
                // The first challenge gets its whole target, which gives "Claim" something to
                // claim; the next ones get a half, a third and so on, rounded down, so a second
                // target of 5 gets 2.
                challenge.SetProgress(MathF.Floor(challenge.ValueToAchieve / (index + 1)));
            }
        });
        game.Click("Challenges");
        Array.ForEach(clicks, caption => game.Click(caption));
    }

    /// <summary>
    /// Unlike Visit, starts no starter challenge and accomplishes no step after the reset.
    /// </summary>
    private static void FinishTheFirstSteps(GameHarness game)
    {
        game.Do(ChallengesEngine.GetInstance().ResetChallenges);
        game.Click("Challenges");
        game.Click("Starter");
    }
}
