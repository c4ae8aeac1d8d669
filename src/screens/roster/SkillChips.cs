namespace Zlt20.Screens.Roster;

/// <summary>A player's four skills, each in the colour of how good he is at it.</summary>
public sealed class SkillChips() : Grid(2, Space.S)
{
    public void Show(BasketballPlayer player) => SetChildren(
        BuildChip(Texts.Get("draft_shooting"), BasketballRatingHelper.GetShootingRating(player)),
        BuildChip(Texts.Get("draft_rebounds"), BasketballRatingHelper.GetReboundsRating(player)),
        BuildChip(Texts.Get("draft_passing"), BasketballRatingHelper.GetPassingRating(player)),
        BuildChip(
            $"{Texts.Get("draft_defense")}: {player.DefenseRating}", BasketballRatingHelper.GetDefenseRating(player)));

    private static StatsChip BuildChip(string text, int rating) =>
        new StatsChip().With(chip => chip.SetDetails(text, rating, over100: true));
}
