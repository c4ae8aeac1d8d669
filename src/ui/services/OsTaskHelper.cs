namespace Zlt20.Ui.Services;

/// <summary>Hands links and texts to the desktop, and tells the player when that fails or cannot be seen.</summary>
public static class OsTaskHelper
{
    private static readonly string[] SafeSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    public static void OpenStorePage() =>
        OpenLink(UiHost.Addresses.StorePage.Replace("{0}", Uri.EscapeDataString(UiHost.Addresses.PackageId)));

    /// <summary>Opens a page of the maker's web site, such as "qh20/terms".</summary>
    public static void OpenSitePage(string path) =>
        OpenLink(UiHost.Addresses.WebSite is { Length: > 0 } site ? $"{site.TrimEnd('/')}/{path}" : null);

    /// <summary>
    /// Opens a web page or a new mail. Any other kind of address could start a program, and is refused.
    /// </summary>
    public static void OpenLink(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            ToastService.Toaster("link_not_set", shouldTranslate: true);
        }
        else if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || !SafeSchemes.Contains(address.Scheme)
            || !UiHost.Services.Links.Open(address))
        {
            ToastService.Toaster("link_failed", shouldTranslate: true);
        }
    }

    /// <summary>A desktop has no share sheet, so this copies the text and says so.</summary>
    /// <param name="title">The subject that a share sheet would show. The clipboard has no place for it.</param>
    public static void ShareText(string title, string text) => ShareHelper.ShareText(text);

    public static void CopyToClipboard(string text) => UiHost.Services.Clipboard.Text = text;
}
