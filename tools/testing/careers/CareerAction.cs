namespace Zlt20.Testing.Careers;

/// <summary>What a career waits for next.</summary>
public enum CareerAction
{
    PlayGame,
    SettleDay,
    Draft,
    ChangeSeason,
    PassOffseason,
}
