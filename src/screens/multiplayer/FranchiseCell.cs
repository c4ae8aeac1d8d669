namespace Zlt20.Screens.Multiplayer;

/// <summary>A franchise with its place and points in the tournament.</summary>
public sealed class FranchiseCell : ListRow
{
    public FranchiseCell() => Content.Add([FranchiseLogo, FranchiseName.Grow(), FranchisePoints, Chevron()]);

    private Image FranchiseLogo { get; } = new Image().Size(60);

    private Label FranchiseName { get; } = new(TextStyles.Heading);

    private Label FranchisePoints { get; } = new(TextStyles.Figure.Strong);

    /// <param name="line">None for a franchise that the server has not ranked.</param>
    public void SetFranchise(MpFranchise franchise, bool shouldDisplayAltLogo, MpTournamentFranchiseRanking? line)
    {
        FranchiseLogo.Sprite = shouldDisplayAltLogo ? franchise.AltLogo : franchise.Logo;
        (FranchiseName.Text, FranchiseName.Color) = (franchise.Name, franchise.Tint);
        FranchisePoints.Text = line is null || line.ranking < 1 ? Texts.Get("mp_franchise_unranked") : Standing(line);
    }

    /// <summary>"3rd · 1,200 points", or what of it can be true: a place or points alone, else none, "–".</summary>
    private static string Standing(MpTournamentFranchiseRanking line) =>
        (Figures.IsReportable(line.ranking), Figures.IsReportable(line.points)) switch
        {
            (true, true) => Texts.Get(
                "mp_franchise_ranking_formatter", Figures.Ordinal(line.ranking), Figures.Count(line.points)),
            (true, false) => Figures.Ordinal(line.ranking),
            (false, true) => Texts.Get("mp_contest_points", Figures.Count(line.points)),
            _ => Figures.None,
        };
}
