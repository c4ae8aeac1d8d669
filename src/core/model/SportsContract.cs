namespace QuorEngine20.Core.Model;

/// <summary>A player's contract, or the offer of one.</summary>
public sealed class SportsContract
{
    private const int DefaultFanFactor = 50;

    public SportsContract()
    {
    }

    public SportsContract(
        int duration,
        double money,
        bool isExtension,
        bool isMinorTeam,
        string? teamId = null,
        int fanFactor = DefaultFanFactor)
    {
        this.duration = duration;
        this.money = money;
        this.isExtension = isExtension;
        this.isMinorTeam = isMinorTeam;
        this.teamId = teamId;
        this.fanFactor = fanFactor;
        remainingDuration = duration;
    }

    /// <summary>In years.</summary>
    public int duration { get; set; }

    /// <summary>In millions a year.</summary>
    public double money { get; set; }

    /// <summary>Whether it starts after the current contract.</summary>
    public bool isExtension { get; set; }

    public bool isMinorTeam { get; set; }

    public bool isInternational { get; set; }

    public int remainingDuration { get; set; }

    /// <summary>The club that signed or offers it.</summary>
    public string? teamId { get; set; }

    /// <summary>How much the club's fans sweeten the offer.</summary>
    public int fanFactor { get; set; } = DefaultFanFactor;

    public bool isExpired() => remainingDuration == 0 && !isMinorTeam;

    public void addOneYear()
    {
        if (!isMinorTeam)
        {
            remainingDuration--;
        }
    }
}
