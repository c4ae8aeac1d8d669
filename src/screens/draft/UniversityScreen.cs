/*
 * Fills the university page from two sources: the catalogue gives the fixed facts such as name,
 * motto and city, while the career's own university gives ranking, coach and friendship.
 * OnNavigateTo settles which university is meant, and UpdateUi then rewrites the whole page, on
 * return as well.
 */
namespace Zlt20.Screens.Draft;

/// <summary>One university: its character, its coach, and how well he knows ours.</summary>
public sealed partial class UniversityScreen : AbstractGameScreen, ITakesArgs<UniversityArgs>
{
    /// <summary>
    /// Kept between visits, so that a return without arguments shows the same university.
    /// </summary>
    private int universityId;

    private UniversityEngine Universities => Game.Universities;

    /// <summary>
    /// Returns a text key, which the caller must still translate. Levels from 4 up share the last
    /// one.
    /// </summary>
    public static string GetLabelForCoachStatus(int friendship) => friendship switch
    {
        0 => "university_coach_status_unknown",
        1 => "university_coach_status_acquaintance",
        2 => "university_coach_status_work",
        3 => "university_coach_status_friend",
        _ => "university_coach_status_best",
    };

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_DRAFT_UNIVERSITY;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (this.ArgsOf(args, fromBack) is { } shown)
        {
            universityId = shown.UniversityId;
        }

        UpdateUi();
    }

    private void UpdateUi()
    {
        var catalogue = Universities.UniversityMetadatas.ListMetadatas;
        var metadata = catalogue[universityId];
        var university = Universities.GetUniversityById(universityId)
            ?? throw new InvalidOperationException($"The career has no university {universityId}.");
        var specialties = GetStringArray("draft_university_specialties");

        // Set first, because the icon and both chips below take their colour from it.
        Accent = ColorUtils.ParseColor(metadata.Color);
        UniversityIcon.Sprite = new Spotlight(Accent, MaterialIconKind.School);
        UniversityTitle.Text = UniversityName.Text = metadata.Name;
        UniversityMotto.Text = metadata.Motto;
        UniversityDescription.Text = metadata.Description;
        // Ranking counts from zero: 0 is shown as first. The coach's years below are shifted by
        // one in the same way.
        UniversityRanking.SetAward(getString("university_ranking_formatter", university.Ranking + 1, catalogue.Count));
        CoachName.Text = getString("university_coach_formatter", university.CoachName);
        CoachStatus.Text =
            getString("university_coach_status_formatter", getString(GetLabelForCoachStatus(university.Friendship)));
        CoachYears.Text =
            getString("university_coach_years_formatter", metadata.City, university.CoachYearAtUniversity + 1);
        Friendship.Value = university.Friendship;
        // The strategies are indexes into the translated array, so its order must be the same in
        // each language.
        FirstCharacChip.SetTextAndColor(specialties[university.FirstStrategy], Accent);
        SecondCharacChip.SetTextAndColor(specialties[university.SecondStrategy], Accent);
    }
}
