namespace QuorEngine20.Basketball.Market;

/// <summary>
/// One draft, pick by pick: every club in draft order, round after round. Nothing reaches the clubs or the disk before
/// <see cref="finishDraft"/>, so a draft that is abandoned starts afresh.
/// </summary>
public sealed class DraftDay
{
    private const int DraftedMoraleBonus = 50;
    private const int HighestGrade = 80;

    private readonly BasketballSeason season;
    private readonly BasketballDraftEngine draftEngine = DataContainer.Instance.GetDraftEngine<BasketballDraftEngine>();
    private readonly List<BasketballTeam> listSortedTeams;
    private readonly List<DraftPick> picks = [];

    /// <param name="draftClass">The class to pick from. It loses each prospect as he is drafted.</param>
    public DraftDay(BasketballSeason season, BasketballDraftClass draftClass)
    {
        this.season = season;
        DraftClass = draftClass;
        listSortedTeams = draftEngine.GetSortedTeamsForDraft(season, season.ListTeams);
    }

    public BasketballDraftClass DraftClass { get; }

    /// <summary>The clubs in the order they pick in, the same in every round.</summary>
    public IReadOnlyList<BasketballTeam> Order => listSortedTeams;

    public IReadOnlyList<DraftPick> Picks => picks;

    /// <summary>The round under way, from 1.</summary>
    public int currentTurn => (picks.Count / listSortedTeams.Count) + 1;

    /// <summary>The club on the clock, or null after the last pick.</summary>
    public BasketballTeam? PickingTeam =>
        currentTurn > season.DraftRoundsNumber ? null : listSortedTeams[pickingTeamIndex];

    private int pickingTeamIndex => picks.Count % listSortedTeams.Count;

    private BasketballTeam TeamOnTheClock => PickingTeam ?? throw new InvalidOperationException("The draft is over.");

    /// <summary>The class of the coming draft, made and stored when there is none with enough prospects.</summary>
    public static BasketballDraftClass LoadOrGenerateClass(BasketballSeason season)
    {
        var container = DataContainer.Instance;
        var stored = container.GetDraftClass<BasketballDraftClass>();
        if (stored is not null && stored.ListPlayers.Count >= season.DraftRoundsNumber * season.ListTeams.Count)
        {
            return stored;
        }

        return CareerStep.Run(() =>
        {
            var generated = Core.Engines.DraftClass.GenerateDraftClass<BasketballDraftClass>(
                container.getPersonaEngine(), container.getPostmanEngine());
            container.SaveDraftClass(generated);
            return generated;
        });
    }

    /// <summary>
    /// The prospect whom the computer would take for the club on the clock; null when it has to pass.
    /// </summary>
    public BasketballPlayer? ChooseForComputer()
    {
        var team = TeamOnTheClock;
        BasketballPlayer? choice = null;
        Logger.Guard(() => choice = draftEngine.ChoosePlayerToDraft<BasketballPlayer, BasketballTeam>(
            DraftClass, DataContainer.Instance.getPersonaEngine(), team));
        return choice;
    }

    /// <summary>Records the pick of the club on the clock, and starts the next club's turn.</summary>
    /// <param name="player">A prospect who is still in the class, or null to pass.</param>
    public void draftPlayer(BasketballPlayer? player)
    {
        var team = TeamOnTheClock;
        if (player is null)
        {
            picks.Add(new DraftPick(team, null, currentTurn, 0));
            return;
        }

        if (!DraftClass.ListPlayers.Remove(player))
        {
            throw new ArgumentException($"{player.name} is not among the prospects.", nameof(player));
        }

        Logger.log($"{player.name} is drafted by {team.city}");
        player.draftRound = currentTurn;
        picks.Add(new DraftPick(team, player, currentTurn, DraftClass.getDraftPickQuality(player, currentTurn - 1)));
    }

    /// <summary>Signs the drafted players, closes the draft and mails the grades, as one step. It acts once.</summary>
    public async Task finishDraft()
    {
        if (PickingTeam is not null)
        {
            throw new InvalidOperationException("The draft still has picks to make.");
        }

        BasketballDataContainer.Instance.EnsureCurrent(season);
        if (!season.hasDraftedPlayers)
        {
            await CareerStep.RunAsync(finishDraftAsync);
        }
    }

    private async Task finishDraftAsync()
    {
        var coachTeamId = DataContainer.Instance.getPlayerTeamId();
        picks.ForEach(pick => Sign(pick, coachTeamId));
        season.setHasDraftedPlayers(true);

        BasketballDataContainer.Instance.SaveSeason(season, saveGameDays: true);
        DataContainer.Instance.SaveDraftClass<BasketballDraftClass>(null);
        await UniversityEngine.GetInstance().SaveListUniversities();
        Logger.Guard(() => sendPostDraftMessage(coachTeamId));
    }

    private void Sign(DraftPick pick, string coachTeamId)
    {
        if (pick.Player is not { } player)
        {
            return;
        }

        player.currentContract = new SportsContract(1, 0, isExtension: false, isMinorTeam: true);
        player.addOrRemoveMorale(DraftedMoraleBonus);
        pick.Team.addNewPlayer(player);
        if (pick.Team.id == coachTeamId)
        {
            draftEngine.AddUniversityDraftedPlayer(player);
        }
    }

    private void sendPostDraftMessage(string coachTeamId)
    {
        var hauls = picks.GroupBy(pick => pick.Team).ToList();
        var ranking = hauls
            .Select(haul => (Team: haul.Key, Points: haul.Sum(pick => pick.Points)))
            .OrderByDescending(entry => entry.Points)
            .ToList();
        DataContainer.Instance.getPostmanEngine().sendPostDraftRankingMessage(
            hauls.ToDictionary(
                haul => haul.Key.id, haul => haul.Select(pick => pick.Player).OfType<SportsPlayer>().ToList()),
            ranking.ConvertAll(entry => entry.Team),
            ranking.ConvertAll(entry => Math.Min(HighestGrade, entry.Points / 2)),
            coachTeamId);
    }
}
