using System.Net;
using Zlt20.Online.Local;
using Zlt20.Online.Multiplayer;

namespace Zlt20.Testing;

/// <summary>The multiplayer stand-in, with some of its replies swapped.</summary>
/// <param name="choose">Given a path, such as "users/me", and the stand-in's way to reply, picks the reply.</param>
public sealed class MpServerDouble(Func<string, MpServerDouble.Reply, MpServerDouble.Reply> choose)
    : DelegatingHandler(new LocalMpServer())
{
    public delegate Task<HttpResponseMessage> Reply(CancellationToken cancellation);

    /// <summary>Never answers.</summary>
    public static Reply Silence { get; } = cancellation =>
        new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);

    public static Reply Refusal { get; } = Body("""{"success": false, "message": "No."}""");

    /// <summary>The path of every request so far.</summary>
    public List<string> Requests { get; } = [];

    public static Reply Body(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        _ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(text) });

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri?.AbsolutePath[NembraApi.BasePath.Length..] ?? "";
        Requests.Add(path);
        return choose(path, cancellation => base.SendAsync(request, cancellation))(cancellationToken);
    }
}
