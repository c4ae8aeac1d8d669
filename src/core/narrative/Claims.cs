namespace QuorEngine20.Core.Narrative;

/// <summary>
/// What templates claim by their words, and the moments that belie each claim. Where a template is chosen among
/// several, one that the game contradicts is passed over.
/// </summary>
public static class Claims
{
    /// <summary>From this margin on, a game was not close.</summary>
    public const int BlowoutMargin = 15;

    private static readonly (string[] Words, Func<Moment, bool> IsBelied)[] Table =
    [
        (
            ["hold off", "holds off", "edge {1}", "grind out", "nail-bit", "fourth quarter should be shown",
                "kept it close"],
            moment => moment.Margin >= BlowoutMargin),
        (["standings", "left-hand column", "win column"], moment => moment.IsSpring),
        (["play again soon", "the next one?"], moment => moment.EndsSeason),
        (["series turns", "running out of nights"], moment => moment.DecidesSeries),
        (["One step closer"], moment => moment.WinsTitle),
        (["quiet the crowd"], moment => moment.IsAtHome == true),
        (["crowd loves", "crowd roars", "crowd is up", "crowd is chanting"], moment => moment.IsAtHome == false),
        (["No mystery at the top", "the results get in the way"], moment => moment.LeadsStandings == false),
    ];

    /// <summary>Whether nothing that the template says is belied by the moment.</summary>
    public static bool Fit(string template, Moment moment) =>
        !Array.Exists(Table, claim =>
            claim.IsBelied(moment)
            && Array.Exists(claim.Words, words => template.Contains(words, StringComparison.Ordinal)));
}
