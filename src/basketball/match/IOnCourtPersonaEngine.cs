namespace QuorEngine20.Basketball.Match;

/// <summary>
/// The commentator of a live game. The match tells it of each highlight, naming the attacker first, and it holds at
/// most one line until the screen takes it.
/// </summary>
public interface IOnCourtPersonaEngine
{
    void Init(PersonaCourtSamples samples);

    /// <summary>Tells the voice, before a play, which game it watches: its score, clock and box score.</summary>
    void SetGame(BasketballGame game);

    void OnDunk(BasketballPlayer oPlayer, BasketballPlayer dPlayer);

    void OnThreePointer(BasketballPlayer oPlayer);

    void OnSteal(BasketballPlayer oPlayer, BasketballPlayer dPlayer);

    void OnBlock(BasketballPlayer oPlayer, BasketballPlayer dPlayer);

    void OnAndOne(BasketballPlayer oPlayer);

    void OnHotStreak(BasketballPlayer oPlayer);

    /// <summary>The pending line, as markup; none when there is nothing to say.</summary>
    string? GetTextToDisplay();

    /// <summary>The player whom the pending line is about.</summary>
    string? GetFeaturedPlayerId();

    /// <summary>Clears the pending line.</summary>
    void OnTextDisplayed();
}
