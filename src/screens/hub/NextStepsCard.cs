/*
 * Picks the next event the coach should look forward to and shows it as a title and hint over the
 * club's dimmed skyline. UpdateUi paints the background, then asks PlayoffMilestone or
 * NextMilestone for two text keys and a day, and looks up the texts. Both choosers are static and
 * depend only on their arguments, so the card keeps no state beyond its widgets.
 */
namespace Zlt20.Screens.Hub;

/// <summary>The next milestone of the season, on the club's skyline.</summary>
public sealed class NextStepsCard : TolvaneComponent
{
    private const float TintOpacity = 0.25f;

    private readonly BannerCard banner = new(GetString("next_step_caption"));

    public NextStepsCard() => Add(banner);

    /// <summary>
    /// The banner is itself the image, so setting this sprite paints the whole card.
    /// </summary>
    public Image NextStepsTeamBackground => banner;

    public Widget NextStepsBackgroundOverlay => banner.Overlay;

    public Label NextStepsTitle => banner.Title;

    public Label NextStepsText => banner.Text;

    public void UpdateUi(BasketballSeason season, BasketballTeam coachTeam)
    {
        // The with expression makes a dimmed copy, leaving the club's own skyline as it was for
        // others who show it.
        NextStepsTeamBackground.Sprite = coachTeam.Skyline with { IsDimmed = true };
        NextStepsBackgroundOverlay.Background = coachTeam.ClubColor.Faded(TintOpacity);
        // Between seasons there is no milestone to name, so the texts keep their last values.
        if (season.isOffseason)
        {
            return;
        }

        var (titleKey, hintKey, day) = season.isInPlayoffs ? PlayoffMilestone(season, coachTeam) : NextMilestone(season);
        NextStepsTitle.Text = GetString(titleKey);
        // The day is passed to every hint, including the playoff ones, where it merely fills the
        // tuple.
        NextStepsText.Text = GetString(hintKey, day);
    }

    /// <summary>
    /// Compact mode tightens one of the two paddings and leaves the other at the card's usual
    /// space.
    /// </summary>
    public void Fit(bool compact) => banner.Content.Padding(Space.Card, compact ? Space.M : Space.Card);

    /// <summary>In the playoffs no day is worth naming: what counts is the wins still to get.</summary>
    private static (string TitleKey, string HintKey, int Day) PlayoffMilestone(
        BasketballSeason season, BasketballTeam coachTeam)
    {
        var isFinal = season.listPlayoffsFinaleTeamIds.Count > 0;
        // Once there are finalists, their list alone decides: a club that reached the playoffs but
        // not the final is now watching.
        var isPlaying = (isFinal ? season.listPlayoffsFinaleTeamIds : season.listPlayoffsTeamIds).Contains(coachTeam.id);
        return (isPlaying, isFinal) switch
        {
            (false, _) => ("next_step_watching", "next_step_watching_hint", season.daysInSeason),
            (true, false) => ("next_step_final", "next_step_final_hint", season.daysInSeason),
            (true, true) => ("next_step_cup", "next_step_cup_hint", season.daysInSeason),
        };
    }

    /// <summary>
    /// The first match wins, so the arms must stay in calendar order, with the preseason ahead of
    /// any test on the day. Each limit is exclusive: with currentDay one below draftDay the draft
    /// is named, and on draftDay itself the card moves on to the next event still ahead. After the
    /// last limit, the playoffs remain.
    /// </summary>
    private static (string TitleKey, string HintKey, int Day) NextMilestone(BasketballSeason season) => season switch
    {
        { isPreseason: true } =>
            ("next_step_opening_day", "next_step_opening_day_hint", SeasonCalendar.PRESEASON_LENGTH),
        _ when season.currentDay < season.draftDay => ("next_step_draft", "next_step_draft_hint", season.draftDay),
        { currentDay: < GameConsts.ALL_STAR_DAY } =>
            ("next_step_all_star", "next_step_all_star_hint", GameConsts.ALL_STAR_DAY),
        { currentDay: < GameConsts.TRADE_PERIOD_END_DAY } =>
            ("next_step_trade_deadline", "next_step_trade_deadline_hint", GameConsts.TRADE_PERIOD_END_DAY),
        _ => ("next_step_playoffs", "next_step_playoffs_hint", season.daysInSeason),
    };
}
