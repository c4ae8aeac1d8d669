using System.Text;

namespace Zlt20.Online.Backend;

// What the game tells the backend and never waits for. While logged out, all of it is dropped.
public sealed partial class PlayfabService
{
    /// <summary>The name under which the backend keeps the player's bug report.</summary>
    public const string BugReportFile = "debug.tvn";

    private const string PushConfirmation = "Push notifications registered successfully";

    public void SendEvent(string eventName) => WriteEvent(eventName, body: null);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        WriteEvent(eventName, parameters);

    public void OnLevelComplete(IReadOnlyDictionary<string, object> args) =>
        WriteEvent(AnalyticsConstants.EVENT_GAME_GAME_END, args, onDone: () => Logger.log("Level complete"));

    public void OnSeasonEnded() => WriteEvent(AnalyticsConstants.EVENT_END_SEASON_KEEP, body: null, onError: _ => { });

    public void RegisterForPush(string token)
    {
        if (isLoggedIn)
        {
            Send(
                () => backend.AndroidDevicePushNotificationRegistration(
                    token, sendConfirmation: false, PushConfirmation),
                () => Logger.log("Push registered"));
        }
    }

    /// <summary>Uploads a bug report in the place of the last one.</summary>
    /// <returns>Whether it arrived. The task never fails.</returns>
    public async Task<bool> UploadFile(string json)
    {
        try
        {
            if (playerEntity is not { } entity
                || await backend.InitiateFileUploads(entity, [BugReportFile]) is not [var uploadUrl, ..])
            {
                return false;
            }

            KeepSecret(uploadUrl);
            await backend.PutFile(uploadUrl, Encoding.UTF8.GetBytes(json));
            await backend.FinalizeFileUploads(entity, [BugReportFile]);
            Logger.log("Upload ok");
            return true;
        }
        catch (Exception exception)
        {
            OnPlayfabError(Redact(exception.Message));
            return false;
        }
    }

    private void WriteEvent(
        string eventName,
        IReadOnlyDictionary<string, object>? body,
        Action? onDone = null,
        Action<string>? onError = null)
    {
        if (isLoggedIn)
        {
            Send(() => backend.WritePlayerEvent(eventName, body), onDone, onError);
        }
    }
}
