using System.Text.Json;

namespace Zlt20.Online.Multiplayer;

// One exchange with the server. Nothing is retried, and the caller resumes on the thread that it called from.
public static partial class NembraApi
{
    public const string BasePath = "/zlt20/api/";
    public const string SessionField = "sessionId";

    /// <summary>Never looked up: the stand-in answers whatever the host.</summary>
    private const string StandInOrigin = "http://localhost";

    private const int LargestReplyBytes = 8 * 1024 * 1024;

    /// <summary>The address that every path is appended to.</summary>
    /// <exception cref="MpServerException">The origin in the settings is not one to send a ticket to.</exception>
    public static string HOST =>
        Uri.TryCreate(Origin, UriKind.Absolute, out var origin)
        && (origin.Scheme == Uri.UriSchemeHttps || (origin.Scheme == Uri.UriSchemeHttp && origin.IsLoopback))
            ? origin.GetLeftPart(UriPartial.Authority) + BasePath
            : throw new MpServerException("The multiplayer origin must use HTTPS, or HTTP to this computer.");

    /// <summary>Whether no server is set, so that the opponents are computer-run.</summary>
    public static bool IsStandIn => !OnlineHost.Settings.MultiplayerOrigin.isNotEmpty();

    private static string Origin => IsStandIn ? StandInOrigin : OnlineHost.Settings.MultiplayerOrigin;

    /// <summary>
    /// The way to a real server. A redirect could carry the ticket to another host, and a proxy would see it in the
    /// plain HTTP that loopback is allowed, so neither happens.
    /// </summary>
    public static HttpMessageHandler CreateNetworkHandler(string origin) => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseProxy = !(Uri.TryCreate(origin, UriKind.Absolute, out var address) && address.IsLoopback),
    };

    private static Task<T?> GetGetRequest<T>(string path, string? sessionId) => Send<T>(path, sessionId, request =>
    {
        Logger.log("Calling " + request.RequestUri?.GetLeftPart(UriPartial.Path));
        if (sessionId is not null)
        {
            request.Headers.Add(SessionField, sessionId);
        }
    });

    private static Task<T?> GetPostRequest<T>(
        string path, string? sessionId, params (string Name, string? Value)[] postParams) =>
        Send<T>(path, sessionId, request =>
        {
            request.Method = HttpMethod.Post;
            request.Content = new FormUrlEncodedContent(postParams
                .Prepend((Name: SessionField, Value: sessionId))
                .Select(field => new KeyValuePair<string?, string?>(field.Name, field.Value)));
        });

    private static async Task<T?> Send<T>(string path, string? sessionId, Action<HttpRequestMessage> fill)
    {
        var endpoint = path.Split('?')[0];
        using var timeout = new CancellationTokenSource(OnlineHost.Patience, EngineHost.Time);
        using var client = new HttpClient(OnlineHost.Services.Multiplayer, disposeHandler: false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReplyBytes,
        };
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, HOST + path);
            fill(request);
            using var response = await client.SendAsync(request, timeout.Token);
            response.EnsureSuccessStatusCode();
            var reply = await response.Content.ReadAsStringAsync(timeout.Token);
            return string.IsNullOrWhiteSpace(reply) ? default : JsonConverter.FromJsonInAnyCase<T>(reply);
        }
        catch (OperationCanceledException)
        {
            throw new MpServerException($"{endpoint}: no answer in {OnlineHost.Patience.TotalSeconds} seconds.");
        }
        catch (Exception exception) when (
            exception is HttpRequestException or IOException or JsonException or FormatException
                or InvalidOperationException or NotSupportedException)
        {
            throw new MpServerException($"{endpoint}: {exception.Message}");
        }
    }
}
