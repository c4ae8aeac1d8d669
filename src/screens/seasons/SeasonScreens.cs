namespace Zlt20.Screens.Seasons;

internal static class SeasonScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<SeasonScreen>(ScreenNames.Season);
        templates.Add<ScheduleScreen>(ScreenNames.Schedule);
        templates.Add<EndSeasonScreen>(ScreenNames.EndSeason);
    }
}
