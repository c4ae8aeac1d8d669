namespace QuorEngine20.Basketball.Seasons;

/// <summary>
/// The dates of the basketball year, as day numbers from 0. Those that all sports share are in
/// <see cref="GameConsts"/>.
/// </summary>
public static class SeasonCalendar
{
    public const int SEASON_LENGTH = 82;
    public const int PRESEASON_LENGTH = 4;
    public const int DRAFT_DAY = 39;
    public const int DRAFT_ROUNDS_COUNT = 2;
    public const int PLAYER_SOON_RETIRING_DAY = 27;

    public const int DraftAnnouncementDay = 2;
    public const int StadiumWelcomeDay = 3;
    public const int TradeDeadlineWarningDay = 43;
    public const int NicknamesDay = 62;

    /// <summary>The last day before players start to think of their next contract.</summary>
    public const int MidSeasonDay = 40;

    /// <summary>The last day of the weekly rankings and of the weekly and monthly awards.</summary>
    public const int LastPeriodicDay = 78;

    /// <summary>The period of the power rankings, the trade offers and the contract reminders.</summary>
    public const int Week = 7;

    public const int PlayerOfTheWeekPeriod = 5;
    public const int PlayerOfTheMonthPeriod = 20;

    /// <summary>Whether something that recurs falls on a day. Nothing does on opening day.</summary>
    public static bool IsDue(int day, int period) => day > 0 && day % period == 0;
}
