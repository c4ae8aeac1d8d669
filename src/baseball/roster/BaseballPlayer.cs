namespace QuorEngine20.Baseball.Roster;

/// <summary>
/// What batters and pitchers share. Each counter is a pair: "initial" holds the career before this season and "season"
/// the rest. A pitcher's runs, hits, home runs and walks are those he allowed.
/// </summary>
public abstract class BaseballPlayer : SportsPlayer
{
    public const int HAND_RIGHT = 0;
    public const int HAND_LEFT = 1;

    public const float GENERATE_MIN_AMPLITUDE = 0.9f;
    public const float GENERATE_MAX_AMPLITUDE = 1.1f;

    // The titles that batters and pitchers number alike.
    public const int TitlePlayerOfWeek = 1;
    public const int TitlePlayerOfMonth = 2;
    public const int TitleCupMvp = 4;
    public const int TitleAllStar = 5;
    public const int TitleRookieOfYear = 10;
    public const int TitleMvpCandidate = 11;
    public const int TitleMvp = 12;

    protected const float LegendPriceBonus = 2;

    private const float MaxApprenticePrice = 20;

    protected BaseballPlayer() => personality = RandomExtension.NextInt(1, 6);

    public int hand { get; set; }

    public double initialRuns { get; set; }

    public double seasonRuns { get; set; }

    public double initialHits { get; set; }

    public double seasonHits { get; set; }

    public double initialHomeruns { get; set; }

    public double seasonHomeruns { get; set; }

    public double initialBaseOnBall { get; set; }

    public double seasonWalks { get; set; }

    public double initialStrikeouts { get; set; }

    public double seasonStrikeouts { get; set; }

    /// <summary>What training has added to his hitting or, below 0, taken from the batters he faces.</summary>
    public double BonusHits { get; set; }

    public int DefenseRating { get; set; } = RandomExtension.NextInt(20, 99);

    public double Runs => initialRuns + seasonRuns;

    public double Hits => initialHits + seasonHits;

    public double Homeruns => initialHomeruns + seasonHomeruns;

    public double Walks => initialBaseOnBall + seasonWalks;

    public double Strikeouts => initialStrikeouts + seasonStrikeouts;

    public double ContractFormatted => currentContract?.money ?? 0;

    public bool IsInternational => currentContract is { isInternational: true };

    /// <summary>His season in one line.</summary>
    public abstract string GetNotableFactsAboutPlayer();

    /// <summary>The runs he has been worth this season over a replacement player, given the league's rate.</summary>
    public abstract double GetSeasonVorp(double leagueAverage);

    public abstract string GetPositionLetter();

    public abstract int getRealDefenseRating();

    public double GetSeasonWar(double leagueAverageRa9) => GetSeasonVorp(leagueAverageRa9) / 10;

    public virtual void increaseHits() => seasonHits++;

    public virtual void increaseHomeruns() => seasonHomeruns++;

    public virtual void increaseRuns() => seasonRuns++;

    public void increaseBaseOnBall() => seasonWalks++;

    public void increaseInitialHitsForRookie(int bonus) => initialHits += bonus;

    public void increaseInitialHrForRookie(int bonus) => initialHomeruns += bonus;

    public void increaseInitialStrikeoutsForRookie(int bonus) => initialStrikeouts += bonus;

    public void AddOrRemoveHitsBonus(int bonus) =>
        BonusHits = Math.Clamp(BonusHits + bonus, -MAX_BONUS_HITS, MAX_BONUS_HITS);

    public bool CanBeTrained() => !IsLegendary && Math.Abs(BonusHits) < MAX_BONUS_HITS;

    /// <summary>The price of his next bonus hit, in training points.</summary>
    public int getNextTrainingLevelPrice()
    {
        var bonus = Math.Abs(BonusHits);
        var starPremium = playerLevel == PLAYER_LEVEL_ALL_STAR ? (int)(1 + (50 * bonus)) : 0;
        return (int)(75 * (playerLevel + bonus + 1)) + starPremium;
    }

    public int getInternationalPrice() =>
        Math.Clamp(INTERNATIONAL_PLAYER_PRICE - ((90 - getPlayerRating()) / 3), 2, INTERNATIONAL_PLAYER_PRICE);

    public override int GetPlayerPrice()
    {
        if (IsInternational)
        {
            return getInternationalPrice();
        }

        var price = (float)GetBasePrice() + PriceOfPerformance();
        price = WithPremiums(playerLevel > PLAYER_LEVEL_ROOKIE ? Math.Max(price, 1) : price);
        if (playerLevel == PLAYER_LEVEL_ROOKIE || currentContract is { isMinorTeam: true })
        {
            price = Math.Min(price, MaxApprenticePrice);
        }

        return (int)MathF.Round(Math.Max(price, 0));
    }

    public override bool isMvp() => listTitles.Contains(TitleMvp);

    public override bool isPlayingAtPosition(string position) => GetPositionLetter() == position;

    /// <summary>Titles come from the votes alone.</summary>
    public override void checkForTitles()
    {
    }

    public override void addTitle(int title)
    {
        base.addTitle(title);
        if (title is TitleMvpCandidate or TitleMvp)
        {
            playerLevel = PLAYER_LEVEL_ALL_STAR;
            popularity += 2;
        }
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(TitleAllStar);
    }

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        if (!wasPlaying)
        {
            addOrRemoveEnergy(GameConsts.ENERGY_REST_BONUS);
            return;
        }

        seasonGames++;
        addOrRemoveMorale(hasTeamWon ? GameConsts.MORAL_WIN_BONUS : GameConsts.MORAL_LOSS_MALUS);
        checkForTitles();
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        base.updatePlayerAfterSeason(fromPreSeason);
        (initialRuns, seasonRuns) = (Runs, 0);
        (initialHits, seasonHits) = (Hits, 0);
        (initialHomeruns, seasonHomeruns) = (Homeruns, 0);
        (initialBaseOnBall, seasonWalks) = (Walks, 0);
        (initialStrikeouts, seasonStrikeouts) = (Strikeouts, 0);
    }

    /// <summary>The luck in one figure of a generated career.</summary>
    protected static double Luck() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    protected static int DrawHand() => RandomExtension.NextInt(0, 10) < 4 ? HAND_LEFT : HAND_RIGHT;

    /// <summary>The better of a season's best game score and a new one; 0 starts afresh.</summary>
    protected static int BestGameScore(int best, int score) => score == 0 ? 0 : Math.Max(best, score);

    /// <summary>What his figures add to the base price.</summary>
    protected abstract float PriceOfPerformance();

    /// <summary>A price with what his titles, role and fame do to it.</summary>
    protected abstract float WithPremiums(float price);

    /// <summary>A rookie's potential, which a factor of 1 or more lifts, possibly past the usual five stars.</summary>
    protected void GenerateRookiePotential(double factor)
    {
        GeneratePotential();
        potential = factor switch
        {
            1 => Math.Max(potential + 1, 4),
            > 1 => Math.Max(potential + 2, 5),
            _ => potential,
        };
    }
}
