namespace Zlt20.Desktop;

/// <summary>
/// Opens web and mail addresses, and no other kind: a file or a custom scheme could start any program.
/// </summary>
internal sealed class SystemLinkOpener(ILog log) : ILinkOpener
{
    public bool Open(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
        {
            log.Warning("Refused to open a link that is neither a web nor a mail address.");
            return false;
        }

        // The address goes to the system as one escaped argument, with no command line around it.
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        log.Warning($"Cannot open a link: {SDL_GetError()}");
        return false;
    }
}
