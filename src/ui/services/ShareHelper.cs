namespace Zlt20.Ui.Services;

public static class ShareHelper
{
    /// <summary>Copies a text for the player to paste wherever they like, and says so.</summary>
    public static void ShareText(string text)
    {
        OsTaskHelper.CopyToClipboard(text);
        ToastService.Toaster("share_copied", shouldTranslate: true);
    }
}
