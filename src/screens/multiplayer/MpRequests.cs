namespace Zlt20.Screens.Multiplayer;

/// <summary>How the multiplayer screens talk to their server.</summary>
internal static class MpRequests
{
    /// <summary>Runs some work, and logs its failure: the server's as a warning, our own as an error.</summary>
    /// <param name="errorKey">The toast that tells the player of a failure; none to say nothing.</param>
    /// <returns>Whether the work ran to its end.</returns>
    public static async Task<bool> Try(Func<Task> work, string? errorKey)
    {
        try
        {
            await work();
            return true;
        }
        catch (MpServerException failure)
        {
            OnlineHost.Warn(failure);
        }
        catch (Exception failure)
        {
            Logger.logException(failure);
        }

        if (errorKey is not null)
        {
            AbstractScreen.ToastWithTranslation(errorKey);
        }

        return false;
    }

    /// <param name="sessionId">The backend session of the player who sends it.</param>
    public static async Task<MpApiResponse?> UploadLineup(BasketballTeam team, string? sessionId)
    {
        var teamAsJson = await BackgroundWork.Run(() => JsonConverter.ToJson(team));
        return await NembraApi.SaveTeam(sessionId, teamAsJson);
    }
}
