using System.Collections.Immutable;

namespace Zlt20.Online.Backend;

/// <summary>
/// The game's only client of the backend service. Every request returns at once and answers, if at all, through its
/// callback; a failure is logged and leaves the data as it was. Main thread only, but for <see cref="Redact"/>.
/// </summary>
public sealed partial class PlayfabService
{
    public const string AVATAR_SEPARATOR = ":/:";
    public const string ITEM_CLASS_TRAINING = "training";
    public const string ITEM_CLASS_PLAYER = "player";
    public const string TITLE_DATA_DAILY_PLAYER = "daily_player_position";
    public const string CATALOG_IAP = "IAP items";
    public const string STORE_IAP = "regular_store";
    public const string PLAYFAB_PROFILE_PREFS = "PLAYFAB_PROFILE_PREFS";

    static PlayfabService() => StoredKeys.Declare<PlayfabProfile>(PLAYFAB_PROFILE_PREFS);
    public const string PLAYFAB_PROFILE_CHEATER_MARK = "ct";

    private const string Redacted = "[hidden]";

    private readonly IBackend backend;

    private ImmutableHashSet<string> secrets = [];
    private bool isLoggedIn;
    private string? sessionTicket;
    private PlayfabProfile? currentProfile;
    private EntityKey? playerEntity;

    internal PlayfabService(IBackend backend) => this.backend = backend;

    public static PlayfabService Instance => OnlineHost.Playfab;

    private static IDataSaver DataSaver => DataContainer.Instance.DataSaver;

    /// <summary>
    /// Logs in, once and with no retry. The profile is stored only when the login has made its account.
    /// </summary>
    public void Login()
    {
        var profile = currentProfile = GetPlayfabProfile() ?? new PlayfabProfile();
        KeepSecret(profile.CustomId);
        Request(
            () => backend.LoginWithCustomID(profile.CustomId, createAccount: true),
            result => OnLoggedIn(profile, result));
    }

    public PlayfabProfile? GetPlayfabProfile() =>
        DataSaver.Load<PlayfabProfile>(PLAYFAB_PROFILE_PREFS, useGameId: false);

    /// <summary>
    /// None only before the first <see cref="Login"/> of an installation. Once logged in, the profile is the one that
    /// the login used, which the disk holds as well, so a leaderboard of many rows reads it from there just once.
    /// </summary>
    public string? GetGamerTag() => (isLoggedIn ? currentProfile : GetPlayfabProfile() ?? currentProfile)?.Gamertag;

    /// <summary>The session ticket, which is a secret; none while logged out.</summary>
    public string? GetSessionId() => isLoggedIn ? sessionTicket : null;

    public void ResetProfile()
    {
        DataSaver.Delete(PLAYFAB_PROFILE_PREFS, useGameId: false);
        isLoggedIn = false;
        currentProfile = null;
    }

    /// <summary>A text fit for a log or a report: without the login id, session tickets or upload addresses.</summary>
    /// <remarks>In any letter case, since a server that repeats an address may write its escapes either way.</remarks>
    public string Redact(string text) => secrets
        .OrderByDescending(secret => secret.Length)
        .Aggregate(text, (clean, secret) => clean.Replace(secret, Redacted, StringComparison.OrdinalIgnoreCase));

    private void KeepSecret(string secret)
    {
        if (secret.isNotEmpty())
        {
            secrets = secrets.Add(secret).Add(Uri.EscapeDataString(secret));
        }
    }

    private void OnLoggedIn(PlayfabProfile profile, LoginResult result)
    {
        Logger.log("Welcome to Playfab " + profile.Gamertag);
        KeepSecret(result.SessionTicket);
        sessionTicket = result.SessionTicket;
        isLoggedIn = true;
        if (result.NewlyCreated)
        {
            DataSaver.Save(PLAYFAB_PROFILE_PREFS, profile, useGameId: false);
            Send(() => backend.UpdateUserData(new Dictionary<string, string> { ["Gamertag"] = profile.Gamertag }));
            Send(() => backend.UpdateUserTitleDisplayName(profile.Gamertag));
            LoadItemDefinitions(callback: null);
        }

        GetUserData();
        LoadTitleData();
        LoadStore(callback: null, CATALOG_IAP, STORE_IAP);
        playerEntity = result.Entity;
    }

    private static void OnPlayfabError(string report)
    {
        Logger.log("Something went wrong with Playfab");
        Logger.log("Here's some debug information: ");
        EngineHost.Log.Warning(report);
    }

    /// <summary>A request that has no result.</summary>
    private void Send(Func<Task> request, Action? onDone = null, Action<string>? onError = null)
    {
        Request(Confirmed, _ => onDone?.Invoke(), onError);

        async Task<bool> Confirmed()
        {
            await request();
            return true;
        }
    }

    /// <param name="onError">Gets the redacted report in the place of <see cref="OnPlayfabError"/>.</param>
    private void Request<T>(Func<Task<T>> request, Action<T> onResult, Action<string>? onError = null)
    {
        // A failure of a callback is the game's own, and is logged as such.
        Exchange().LogFailure();

        async Task Exchange()
        {
            T result;
            try
            {
                result = await request();
            }
            catch (Exception exception)
            {
                (onError ?? OnPlayfabError)(Redact(exception.Message));
                return;
            }

            onResult(result);
        }
    }
}
