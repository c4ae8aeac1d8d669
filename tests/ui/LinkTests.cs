/*
 * Checks which links are opened, how page addresses are built and what sharing does. The UiDriver
 * must be made before the static OsTaskHelper is called, since the results are read from its
 * Links, Toasts and Clipboard.
 */
namespace Zlt20.Ui.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/page", null)]
    [InlineData("mailto:desk@example.org", null)]
    [InlineData("", "link_not_set")]
    [InlineData("file:///etc/passwd", "link_failed")] // would open a local file
    [InlineData("/usr/bin/true", "link_failed")] // parses as a file address
    [InlineData("market://details?id=x", "link_failed")] // would start whatever claims the scheme
    public void OnlyWebPagesAndMailAreOpened(string url, string? toastKey)
    {
        using var ui = new UiDriver();

        OsTaskHelper.OpenLink(url);

        // A link either opens without a toast or opens nothing and shows one toast; a null key
        // stands for the first.
        Assert.Equal(toastKey is null ? [new Uri(url)] : [], ui.Links.Opened);
        Assert.Equal(toastKey is null ? [] : [Texts.Get(toastKey)], ui.Toasts.Messages);
    }

    [Fact]
    public void PagesAreBuiltFromTheSettings()
    {
        using var ui = new UiDriver(new LinkSettings
        {
            WebSite = "https://example.org/",
            StorePage = "https://example.org/?id={0}",
            PackageId = "a&b",
        });

        OsTaskHelper.OpenSitePage("qh20/terms");
        OsTaskHelper.OpenStorePage();

        // The slash that ends the site's address is not doubled, and the & in the package id is
        // escaped, as it would otherwise start another query parameter.
        Assert.Equal(
            ["https://example.org/qh20/terms", "https://example.org/?id=a%26b"],
            ui.Links.Opened.Select(uri => uri.AbsoluteUri));
    }

    [Fact]
    public void SharingCopiesTheTextAndSaysSo()
    {
        using var ui = new UiDriver();

        OsTaskHelper.ShareText("Share", "104-98");

        Assert.Equal("104-98", ui.Clipboard.Text);
        Assert.Equal([Texts.Get("share_copied")], ui.Toasts.Messages);
    }
}
