namespace QuorEngine20.Core.Engines;

/// <summary>The starter ids of the challenges that show a new coach around.</summary>
public static class StarterSteps
{
    public const int None = -1;
    public const int OpenLineup = 0;
    public const int WinGame = 1;
    public const int OpenFrontOffice = 2;
    public const int OpenMinorTeam = 3;
    public const int PlayPastFirstWeek = 4;
    public const int MarkFavoriteProspect = 5;
    public const int OpenAwards = 6;
    public const int BuildShop = 7;
    public const int BookEvent = 8;
    public const int PlayPastAllStarDay = 9;
    public const int OpenHelp = 10;
}
