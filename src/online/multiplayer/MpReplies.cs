namespace Zlt20.Online.Multiplayer;

/// <summary>Turns the replies that a caller cannot go on with into failures.</summary>
public static class MpReplies
{
    /// <exception cref="MpServerException">The reply was empty.</exception>
    public static async Task<T> Required<T>(this Task<T?> request, string failure = "Null result")
        where T : class => await request ?? throw new MpServerException(failure);

    /// <exception cref="MpServerException">The reply was empty, or a refusal.</exception>
    public static async Task<MpApiResponse> Accepted(this Task<MpApiResponse?> request) =>
        await request.UnlessRefused().Required();

    /// <summary>For a request that the server need not answer with anything.</summary>
    /// <exception cref="MpServerException">The reply was a refusal.</exception>
    public static async Task<T?> UnlessRefused<T>(this Task<T?> request)
        where T : MpApiResponse
    {
        var reply = await request;
        return reply is { success: false } ? throw MpServerException.Refused(reply.message) : reply;
    }

    /// <summary>For a request that the server answers with an account: its own, or an opponent's.</summary>
    /// <exception cref="MpServerException">The reply was empty, or a refusal.</exception>
    public static async Task<NembraUser> RequiredAccount(this Task<NembraUser?> request)
    {
        var reply = await request.Required();
        return reply.Success == false ? throw MpServerException.Refused(reply.Message) : reply;
    }
}
