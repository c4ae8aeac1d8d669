/*
 * Applies each request to the account in memory; saving it is left to the caller. LetTimePass has
 * to run first, since the other methods take energy and the tournament week as they find them.
 * FindMatch and Challenge record one open game through Open, and Report accepts a score only for
 * that game, then clears it. Refusals come back as replies with success set to false, while a
 * missing opponent or tournament comes back as null.
 */
using Zlt20.Online.Shop;

namespace Zlt20.Online.Local;

/// <summary>What each request does to the player's account at the stand-in.</summary>
internal sealed class LocalMpRules(LocalMpAccount account, LocalMpProfiles profiles, DateTimeOffset now)
{
    /// <summary>
    /// Only the refill by time stops here; packs and videos add to the level without looking at it.
    /// </summary>
    private const int RankedEnergyLimit = 5;
    private const int ContestEnergyLimit = 2;
    private const int RankedVideoEnergy = 2;
    private const int ContestVideoEnergy = 1;
    private const int CommonPackEnergy = 5;
    private const int UncommonPackEnergy = 15;
    private const int ContestWinPoints = 10;
    private const int ContestLossPoints = 2;
    private const int MostPointsToLeave = 25;

    /// <summary>A match is drawn among this many clubs, those nearest to the player's rating.</summary>
    private const int MatchmakingPool = 6;

    /// <summary>The most that one game can move a rating.</summary>
    private const double EloStake = 32;

    /// <summary>The gap in rating at which the stronger side should win ten games to one.</summary>
    private const double EloScale = 400;

    private static readonly TimeSpan RankedEnergyInterval = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan ContestEnergyInterval = TimeSpan.FromHours(6);

    /// <summary>
    /// Shared by every plain success. The record has init-only properties, so Report makes a copy
    /// with its points instead of changing this one.
    /// </summary>
    private static readonly MpApiResponse Done = new() { success = true };

    public void LetTimePass()
    {
        // A new tank counts from the default date, so its first refill fills it to the limit.
        // Later, a level of 3 after 70 minutes earns two units, and the odd 10 minutes are dropped
        // because the tank is then full.
        account.RankedEnergy.Refill(now, RankedEnergyLimit, RankedEnergyInterval);
        account.ContestEnergy.Refill(now, ContestEnergyLimit, ContestEnergyInterval);
        // Settles every week that has ended, which clears contest points and registration, so a
        // request never adds to a week that is over.
        LocalTournament.CatchUp(account, now);
    }

    /// <summary>Nobody else plays here, so only what the leaderboards show of the club is kept.</summary>
    public MpApiResponse SaveTeam(string? teamAsJson)
    {
        try
        {
            var team = OpponentTeam.Read(teamAsJson);
            // Reached only when the team could be read, so a refused upload leaves the former club
            // in place.
            account.Club = new TeamAvatar(team.city, team.name, team.color, team.logo);
            return Done;
        }
        catch (MpServerException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    /// <returns>The opponent; none without energy.</returns>
    public NembraUser? FindMatch(bool isContest)
    {
        // The unit is spent before the draw and is not given back if the game is never reported.
        if (!(isContest ? account.ContestEnergy : account.RankedEnergy).TrySpend())
        {
            return null;
        }

        var pool = LocalRival.All.OrderBy(rival => Math.Abs(rival.Elo - account.Elo)).Take(MatchmakingPool).ToList();
        return Open(isContest ? LocalMpGameKind.Contest : LocalMpGameKind.Ranked, pool.Draw());
    }

    /// <returns>The opponent; none for an unknown tag.</returns>
    public NembraUser? Challenge(string gamerTag) =>
        LocalRival.Find(gamerTag) is { } rival ? Open(LocalMpGameKind.Friendly, rival) : null;

    public MpApiResponse Report(LocalMpGame game, bool isWon)
    {
        // Records compare by value, so both the kind and the opponent's tag must match the open
        // game. A mismatch is refused and leaves that game open.
        if (account.OpenGame != game || LocalRival.Find(game.OpponentTag) is not { } rival)
        {
            return Refuse("No such game is under way.");
        }

        // Cleared before anything is counted, so a second report of the same game is refused. Wins
        // and losses below count for friendly games too.
        account.OpenGame = null;
        account.Wins += isWon ? 1 : 0;
        account.Losses += isWon ? 0 : 1;
        if (game.Kind == LocalMpGameKind.Ranked)
        {
            // The expected share of a win, from the ratings before the game. Equal ratings give
            // 0.5, so 16 points either way; against a club 400 higher it is 1/11, so a win brings
            // 29 and a loss costs 3. The club's own rating is fixed.
            var expected = 1 / (1 + Math.Pow(10, (rival.Elo - account.Elo) / EloScale));
            account.Elo += (int)Math.Round(EloStake * ((isWon ? 1 : 0) - expected));
        }

        var points = game.Kind != LocalMpGameKind.Contest ? 0 : isWon ? ContestWinPoints : ContestLossPoints;
        account.ContestPoints += points;
        return Done with { Points = points };
    }

    public MpApiResponse GiveEnergy(string? productId)
    {
        // The guards of the video cases do the rewarding themselves and run only for their own
        // product. A video asked for too soon fails its guard and falls to the refusal, as does an
        // unknown or missing product.
        switch (productId)
        {
            case IapCatalog.MP_ENERGY_COMMON:
                account.RankedEnergy.Level += CommonPackEnergy;
                return Done;
            case IapCatalog.MP_ENERGY_UNCOMMON:
                account.RankedEnergy.Level += UncommonPackEnergy;
                return Done;
            case NembraApi.RankedVideo when account.RankedEnergy.TryRewardVideo(now, RankedVideoEnergy):
            case NembraApi.ContestVideo when account.ContestEnergy.TryRewardVideo(now, ContestVideoEnergy):
                return Done;
            default:
                return Refuse("That energy is not on offer.");
        }
    }

    public MpTournament GetTournament() => new LocalTournament(account.Week).Describe(account, now);

    /// <returns>None for a player without a franchise.</returns>
    public MpTournament? JoinTournament()
    {
        // Contest points earned before joining are kept, and count for the franchise once he is
        // registered.
        account.IsRegistered = account.FranchiseId != NembraUser.NoFranchise;
        return account.IsRegistered ? GetTournament() : null;
    }

    public MpApiResponse JoinFranchise(int franchiseId)
    {
        // Joining the franchise he already belongs to succeeds and changes nothing; another one
        // requires leaving first.
        var isFree = account.FranchiseId == NembraUser.NoFranchise || account.FranchiseId == franchiseId;
        if (!isFree || MpFranchises.Load().GetFranchiseById(franchiseId) is null)
        {
            return Refuse("That franchise cannot be joined.");
        }

        account.FranchiseId = franchiseId;
        return Done;
    }

    public MpApiResponse LeaveFranchise()
    {
        // Exactly 25 points still allow leaving; 26 do not. Leaving forfeits the points and the
        // registration.
        if (account.ContestPoints > MostPointsToLeave)
        {
            return Refuse("Too many contest points to leave.");
        }

        (account.FranchiseId, account.IsRegistered, account.ContestPoints) = (NembraUser.NoFranchise, false, 0);
        return Done;
    }

    private static MpApiResponse Refuse(string reason) => new() { success = false, message = reason };

    private NembraUser Open(LocalMpGameKind kind, LocalRival rival)
    {
        // Replaces any game still open, which can then no longer be reported.
        account.OpenGame = new LocalMpGame(kind, rival.GamerTag);
        return profiles.Of(rival) with { TeamAsJson = rival.GetTeamAsJson() };
    }
}
