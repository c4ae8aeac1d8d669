/*
 * Ties the inbox, news and article screens to their names; the article screen also takes
 * arguments.
 */
namespace Zlt20.Screens.Inbox;

internal static class InboxScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<InboxScreen>(ScreenNames.Inbox);
        templates.Add<InboxNewsScreen>(ScreenNames.News);
        templates.Add<ZembliScreen, ZembliArgs>(ScreenNames.Article);
    }
}
