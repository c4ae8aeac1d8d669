/*
 * Answers the game's HTTP requests without a network. SendAsync turns a request into a route text
 * and its fields, and finds the account id from the session ticket. Serve loads or creates the
 * account, lets time pass, has Answer pick the rule or profile for the route, and saves the
 * account where needed. A null reply travels back up as 404, and an unknown ticket gives 401.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Net;
using System.Net.Mime;
using System.Text;
using System.Web;

namespace Zlt20.Online.Local;

/// <summary>
/// Stands in for the multiplayer server: it answers the same requests inside the process, at once, and keeps the
/// account in the data folder.
/// </summary>
public sealed class LocalMpServer : HttpMessageHandler
{
    private const string StoreKeyPrefix = "LOCAL_MP_ACCOUNT_";

    /// <summary>
    /// Registers the stored type for all keys with this prefix, before the first handler is made or
    /// the saver is used.
    /// </summary>
    static LocalMpServer() => StoredKeys.DeclarePrefix<LocalMpAccount>(StoreKeyPrefix);
    private const string LoginRoute = "POST users/login";
    /// <summary>
    /// The opponent's escaped tag follows this prefix. The exact route for reporting a friendly
    /// game shares it, and is matched earlier in the switch, so it is not taken for a challenge.
    /// </summary>
    private const string FriendlyRoute = "POST game/play/unranked/";

    private static readonly DataSaver Saver = new();

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri ?? throw new ArgumentException("The request has no address.", nameof(request));
        // Method and path below the base path, such as "POST users/login". The base path is cut
        // off by length alone, so the address must start with it.
        var route = $"{request.Method} {address.AbsolutePath[NembraApi.BasePath.Length..]}";
        // A request with a body is read as a form and its query is ignored; one without is read
        // from its query.
        var fields = HttpUtility.ParseQueryString(
            request.Content is { } form ? await form.ReadAsStringAsync(cancellationToken) : address.Query);
        // The header goes before the field of the same name, which is used only when the header is
        // absent.
        var ticket = request.Headers.TryGetValues(NembraApi.SessionField, out var header)
            ? header.First()
            : fields[NembraApi.SessionField];
        if (LocalBackend.FindAccountId(ticket) is not { } accountId)
        {
            return new HttpResponseMessage(HttpStatusCode.Unauthorized);
        }

        return Serve(accountId, route, fields) is { } reply
            ? new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content =
                    new StringContent(JsonConverter.ToJson(reply), Encoding.UTF8, MediaTypeNames.Application.Json),
            }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }

    /// <returns>None when there is no such account, endpoint or opponent.</returns>
    private static object? Serve(string accountId, string route, NameValueCollection fields)
    {
        // Read once, so that energy, tournament and profiles all agree on the moment within a
        // request.
        var now = EngineHost.Time.GetUtcNow();
        var account = Saver.Load<LocalMpAccount>(StoreKeyPrefix + accountId, useGameId: false);
        // Noted before the account is made below, because a new one must be saved even when the
        // request only reads.
        var isNew = account is null;
        if (account is null && NembraService.Instance.GetUserAccount() is { } known)
        {
            // The game holds on to its account, and would knock at a door that never opens again.
            account = LocalMpAccount.TakeBack(known, LocalTournament.At(now).Week);
        }
        else if (account is null && route == LoginRoute && fields["gamerTag"] is { Length: > 0 } gamerTag)
        {
            // The week must start at the current one: left at 0, the catch-up would settle every
            // week since January 1970.
            account = new LocalMpAccount { GamerTag = gamerTag, Week = LocalTournament.At(now).Week };
        }

        if (account is null)
        {
            return null;
        }

        // Profiles and rules share this one account object, so the opponent or player described in
        // a reply reflects what time and the rule have just changed.
        var profiles = new LocalMpProfiles(accountId, account, now);
        var rules = new LocalMpRules(account, profiles, now);
        rules.LetTimePass();
        var reply = Answer(route, fields, rules, profiles);

        // What time alone has changed is worked out again by the next request.
        if (isNew || route.StartsWith(HttpMethod.Post.Method, StringComparison.Ordinal))
        {
            // A POST saves even when it was refused or found nothing, while an exception in Answer
            // skips the save and leaves the stored account as it was.
            Saver.Save(StoreKeyPrefix + accountId, account, useGameId: false);
        }

        return reply;
    }

    private static object? Answer(
        string route, NameValueCollection fields, LocalMpRules rules, LocalMpProfiles profiles)
    {
        // Null stands for an unknown route or leaderboard, and also for a match without energy, a
        // challenge to an unknown tag and a tournament joined without a franchise. All of them
        // reach the game as 404.
        return route switch
        {
            LoginRoute or "GET users/me" => profiles.OfPlayer(),
            "GET users/leaderboards" => fields["leaderboard"] switch
            {
                NembraApi.EloLeaderboard => profiles.Rank(user => user.Elo),
                NembraApi.ContestLeaderboard => profiles.Rank(user => user.ContestPoints),
                _ => null,
            },
            "POST game/lineup" => rules.SaveTeam(fields["team"]),
            "POST game/play/ranked/play" => rules.FindMatch(isContest: fields["isContest"] == "true"),
            "POST game/play/ranked/played" => Report(LocalMpGameKind.Ranked),
            "POST game/play/contest/played" => Report(LocalMpGameKind.Contest),
            "POST game/play/unranked/played" => Report(LocalMpGameKind.Friendly),
            "POST game/play/ranked/shop" => rules.GiveEnergy(fields["productId"]),
            "GET tournament/active" => rules.GetTournament(),
            "POST tournament/join" => rules.JoinTournament(),
            "POST tournament/joinFranchise" => rules.JoinFranchise(fields["franchiseId"].toInt()),
            "POST tournament/leaveFranchise" => rules.LeaveFranchise(),
            _ when route.StartsWith(FriendlyRoute, StringComparison.Ordinal) =>
                rules.Challenge(Uri.UnescapeDataString(route[FriendlyRoute.Length..])),
            _ => null,
        };

        // The scores come as reciprocals, so the smaller number wins.
        MpApiResponse Report(LocalMpGameKind kind) =>
            rules.Report(new LocalMpGame(kind, fields["opponent"] ?? ""), isWon: Number("d") < Number("v"));

        // A missing or unreadable number throws before the game is closed, so nothing is counted.
        // The text must follow the current culture's format, decimal separator included.
        double Number(string field) => double.Parse(fields[field] ?? "", CultureInfo.CurrentCulture);
    }
}
