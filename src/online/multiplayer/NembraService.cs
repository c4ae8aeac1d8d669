namespace Zlt20.Online.Multiplayer;

/// <summary>
/// What the installation remembers of the multiplayer server, whichever career is open. Every read goes to the store.
/// </summary>
public sealed class NembraService
{
    public const string PREFS_LOGGED_USER = "LOGGED_USER";
    public const string PREFS_FRIENDS = "PREFS_FRIENDS";
    public const string PREFS_TOURNAMENT = "PREFS_TOURNAMENT";

    static NembraService()
    {
        StoredKeys.Declare<NembraUser>(PREFS_LOGGED_USER);
        StoredKeys.Declare<List<MpNembraUserHistory>>(PREFS_FRIENDS);
        StoredKeys.Declare<MpTournament>(PREFS_TOURNAMENT);
    }

    private NembraService()
    {
    }

    public static NembraService Instance { get; } = new();

    private static IDataSaver DataSaver => DataContainer.Instance.DataSaver;

    /// <exception cref="MpServerException">The reply is not an account: nothing is stored.</exception>
    public void SaveUserAccount(NembraUser user) => DataSaver.Save(
        PREFS_LOGGED_USER,
        user.IsAccount ? user : throw new MpServerException("The reply is not an account."),
        useGameId: false);

    public NembraUser? GetUserAccount() => DataSaver.Load<NembraUser>(PREFS_LOGGED_USER, useGameId: false);

    public bool HasAccount() => GetUserAccount() is not null;

    /// <summary>In the order in which they were first met.</summary>
    public List<MpNembraUserHistory> GetFriendsHistory() =>
        DataSaver.Load<List<MpNembraUserHistory>>(PREFS_FRIENDS, useGameId: false) ?? [];

    /// <summary>Remembers an opponent, unless he has been met before.</summary>
    /// <param name="gamerTag">In capitals.</param>
    public void SaveFriendInHistory(NembraUser user, string gamerTag)
    {
        var friends = GetFriendsHistory();
        if (!friends.Select(friend => friend.GamerTag.ToUpperInvariant()).Contains(gamerTag))
        {
            friends.Add(MpNembraUserHistory.CopyFromNembraUser(user, gamerTag));
            DataSaver.Save(PREFS_FRIENDS, friends, useGameId: false);
        }
    }

    public MpTournament? GetTournamentInfo() => DataSaver.Load<MpTournament>(PREFS_TOURNAMENT, useGameId: false);

    public void SaveTournamentInfo(MpTournament tournament) =>
        DataSaver.Save(PREFS_TOURNAMENT, tournament, useGameId: false);
}
