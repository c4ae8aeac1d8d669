namespace Zlt20.Workbench.Crash;

/// <summary>How far a career has come. Every step that is saved takes it further.</summary>
/// <param name="Phase">0 in the offseason, 1 in spring training and 2 from opening day.</param>
/// <param name="StepsToday">How many of the draft and the coach's game are done.</param>
internal readonly record struct Progress(int Season, int Phase, int Day, int StepsToday)
{
    public static Progress Of(CareerDriver career)
    {
        var season = career.Season;
        return new(
            career.SeasonNumber,
            season.isOffseason ? 0 : season.isPreseason ? 1 : 2,
            season.isOffseason ? season.offseasonDay : season.currentDay,
            (season.hasDraftedPlayers ? 1 : 0) + (season.hasToFinishDay ? 1 : 0));
    }

    public bool IsBefore(Progress other) =>
        (Season, Phase, Day, StepsToday).CompareTo((other.Season, other.Phase, other.Day, other.StepsToday)) < 0;
}
