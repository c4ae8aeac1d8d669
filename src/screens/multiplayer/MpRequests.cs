namespace Zlt20.Screens.Multiplayer;

/// <summary>How the multiplayer screens talk to their server.</summary>
internal static class MpRequests
{
    private const string RefusedKey = "mp_server_refused";
    private const string ServerSaidKey = "mp_server_said";

    /// <summary>Runs some work, and logs its failure: the server's as a warning, our own as an error.</summary>
    /// <param name="errorKey">The toast that tells the player of a failure; none to say nothing.</param>
    /// <param name="refusedKey">
    /// The toast for a server that answered and said no, which is not one that is silent; by default, a word that
    /// fits any request.
    /// </param>
    /// <returns>Whether the work ran to its end.</returns>
    public static async Task<bool> Try(Func<Task> work, string? errorKey, string? refusedKey = null)
    {
        try
        {
            await work();
            return true;
        }
        catch (MpServerException failure)
        {
            OnlineHost.Warn(failure);
            if (errorKey is not null)
            {
                var refusal = failure.IsRefusal ? Refusal(refusedKey ?? RefusedKey, failure) : null;
                AbstractScreen.Toast(refusal ?? Texts.Get(errorKey));
            }
        }
        catch (Exception failure)
        {
            Logger.logException(failure);
            if (errorKey is not null)
            {
                AbstractScreen.ToastWithTranslation(errorKey);
            }
        }

        return false;
    }

    /// <summary>What the player is told of a refusal, with the server's own words when they are fit to show.</summary>
    private static string Refusal(string refusedKey, MpServerException refusal) => refusal.ShownMessage is { } said
        ? Texts.Get(ServerSaidKey, Texts.Get(refusedKey), said)
        : Texts.Get(refusedKey);

    /// <param name="sessionId">The backend session of the player who sends it.</param>
    public static async Task<MpApiResponse?> UploadLineup(BasketballTeam team, string? sessionId)
    {
        var teamAsJson = await BackgroundWork.Run(() => JsonConverter.ToJson(team));
        return await NembraApi.SaveTeam(sessionId, teamAsJson);
    }
}
