using System.Globalization;

namespace QuorEngine20.Basketball.Roster;

// What a player is worth: his rating, his price, and what it costs to train him.
public sealed partial class BasketballPlayer
{
    private const int MinRating = 60;
    private const int MaxRating = 99;
    private const int MinAllStarRating = 85;
    private const int MinLegendRating = 95;
    private const int MaxUntrainedRating = 96;
    private const int LegendPremium = 2;

    /// <summary>The money of the current contract, in millions a year; 0 without one.</summary>
    public double contractFormatted => currentContract?.money ?? 0;

    /// <summary>From 60 to 99. It follows from what he has done in his career, not from his base rates.</summary>
    public override int getPlayerRating()
    {
        var efficiency = GetCareerEfficiency();
        var rating = (-0.0185 * efficiency * efficiency) + (2.1296 * efficiency) + 49.815;
        rating += GetCareerPtsPerGame() switch
        {
            > 30 => 3,
            > 25 => 2,
            > 20 => 1,
            _ => 0,
        };

        rating = IsLegendary ? Math.Max(MinLegendRating, rating) : Math.Min(MaxUntrainedRating, rating);
        if (playerLevel == PLAYER_LEVEL_ALL_STAR)
        {
            rating = Math.Max(MinAllStarRating, rating);
        }

        return (int)Math.Clamp(rating + TrainingBonus, MinRating, MaxRating);
    }

    /// <summary>The rating as the coach sees it: a rookie's is still unknown.</summary>
    public string GetFormattedRating() =>
        playerLevel == PLAYER_LEVEL_ROOKIE ? "?" : getPlayerRating().ToString(CultureInfo.CurrentCulture);

    /// <summary>In millions a year.</summary>
    public override int GetPlayerPrice()
    {
        float rating = getPlayerRating();
        var price = (float)GetBasePrice() + (46 - (1.6738f * rating) + (0.0148f * rating * rating));
        if (playerLevel > PLAYER_LEVEL_ROOKIE)
        {
            price = Math.Max(price, 1);
        }

        price += TitlePremium() + (IsLegendary ? LegendPremium : 0);
        return (int)MathF.Round(Math.Max(0, price), MidpointRounding.ToEven);
    }

    /// <summary>In training points.</summary>
    public override int GetNextTrainingLevelPrice()
    {
        var trained = Math.Abs(TrainingBonus);
        var price = (110 * playerLevel) + (100 * trained) + 100;
        if (playerLevel == PLAYER_LEVEL_ALL_STAR)
        {
            price += (150 * trained) + 1;
        }

        if (IsLegendary)
        {
            price += (100 * trained) + 1;
        }

        return price;
    }

    /// <summary>In training points, from 300 to 7,000: it triples with every ten points of defence.</summary>
    public int GetDefenseTrainingPrice()
    {
        var tier = Math.Clamp(DefenseRating / 10, 0, 10);
        return (int)Math.Clamp(Math.Pow(3, tier) + 100, 300, 7000);
    }

    /// <summary>Only his greatest title counts.</summary>
    private int TitlePremium()
    {
        var premium = 0;
        foreach (var title in listTitles)
        {
            premium = Math.Max(premium, title switch
            {
                TITLE_MVP => 5,
                TITLE_MVP_CANDIDATE or TITLE_ALL_STAR or TITLE_ROOKIE_YEAR => 3,
                TITLE_DEFENDER_YEAR or TITLE_POSITION_YEAR => 2,
                _ => 0,
            });
        }

        return premium;
    }
}
