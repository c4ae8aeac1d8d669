namespace QuorEngine20.Core.Model;

public abstract partial class SportsPlayer
{
    private const int MaxTradePrice = 45;
    private const int NewContractMorale = 25;

    /// <summary>What he multiplies his price by when he weighs an offer, from 0.8 to 1.2.</summary>
    public double greedyness { get; set; } = RandomExtension.NextDouble(0.8, 1.2);

    /// <summary>The least he asks for since he turned several offers down; 0 when he has named no price.</summary>
    public double minAskedPriceForContract { get; set; }

    /// <summary>None for a free agent.</summary>
    public SportsContract? currentContract { get; set; }

    /// <summary>An extension that starts when the current contract ends.</summary>
    public SportsContract? nextContract { get; set; }

    /// <summary>The offers he has yet to answer, in the order received.</summary>
    public List<SportsContract> listOfferedContract { get; set; } = [];

    public int GetPlayerPriceForTrade()
    {
        var premium = playerLevel == PLAYER_LEVEL_ALL_STAR ? 1.2 : 1;
        return Math.Min((int)(GetPlayerPrice() * premium), MaxTradePrice);
    }

    public double GetBasePrice() => playerLevel == PLAYER_LEVEL_ROOKIE ? potential : 1.5;

    public bool isEligibleForExtension() => nextContract is null && currentContract is { remainingDuration: 1 };

    public bool isContractSoonExpiring() => isEligibleForExtension() && currentContract is { isMinorTeam: false };

    public double getNextYearMoneyContract() =>
        (currentContract is { remainingDuration: 1 } ? nextContract : currentContract)?.money ?? 0;

    public int getYearsWantedForContract() => age switch
    {
        <= 25 => 1,
        <= 28 => 2,
        <= 30 => 3,
        <= 32 => 4,
        <= 36 => 5,
        _ => 1,
    };

    public bool hasAlreadyReceivedOfferFromTeam(string teamId) => getContractOfferedByTeam(teamId) is not null;

    public SportsContract? getContractOfferedByTeam(string teamId) =>
        listOfferedContract.Find(offer => offer.teamId == teamId);

    /// <summary>The pending offer he would take, if any. Turning several down makes him name his price.</summary>
    public SportsContract? evaluateListOffers(bool isFreeAgent, bool isOffseason, bool isHardMode)
    {
        var price = GetPlayerPriceForTrade();
        SportsContract? chosen = null;
        foreach (var offer in listOfferedContract)
        {
            var meetsPrice = offer.money > 0 && offer.money >= price;
            var isPreferred = chosen is null
                ? meetsPrice || evaluateContractOffer(offer, isFreeAgent, isOffseason, isHardMode)
                : offer.money > chosen.money || (meetsPrice && offer.money == chosen.money);
            if (isPreferred)
            {
                chosen = offer;
            }
        }

        if (chosen is null && listOfferedContract is [{ isExtension: false }, _, ..])
        {
            minAskedPriceForContract = Math.Floor(greedyness * price);
        }

        return chosen;
    }

    /// <summary>Rolls whether he settles for an offer.</summary>
    public bool evaluateContractOffer(SportsContract contract, bool isFreeAgent, bool isOffseason, bool isHardMode)
    {
        if (contract.money == 0)
        {
            return false;
        }

        var price = GetPlayerPriceForTrade();
        var greed = contract.isExtension ? Math.Max(greedyness, 1) : greedyness;
        var yearsApart = Math.Abs(getYearsWantedForContract() - contract.duration);
        var reluctance = (price * 25 / contract.money * greed) + (yearsApart * 20);
        if (contract.isExtension && !isHardMode)
        {
            reluctance *= RandomExtension.NextDouble(1, 1.1);
        }

        var fanAppeal = Math.Min(25, contract.fanFactor - 2);
        var eagerness = isFreeAgent && !isOffseason && !isHardMode ? 25 : 0;
        var isLowball = contract.money <= price * 0.5;
        var penalty = (isLowball, isHardMode) switch
        {
            (true, true) => 135,
            (true, false) => 40,
            (false, true) => 35,
            (false, false) => 0,
        };
        var chance = Math.Truncate(100 - reluctance + fanAppeal) + eagerness - penalty;
        return RandomExtension.NextInt(0, 100) < Math.Clamp(chance, 0, 100);
    }

    public void acceptContract(SportsContract contract)
    {
        listOfferedContract.Clear();
        if (contract.isExtension)
        {
            nextContract = contract;
        }
        else
        {
            (currentContract, nextContract) = (contract, null);
        }

        minAskedPriceForContract = 0;
        addOrRemoveMorale(NewContractMorale);
    }

    /// <summary>
    /// Counts a year off his contract; a year on a minor-team contract is free. An extension takes over at its end.
    /// </summary>
    public void addOneYearToContract()
    {
        if (currentContract is { isMinorTeam: true })
        {
            currentContract.isMinorTeam = false;
        }
        else if (currentContract is null || --currentContract.remainingDuration <= 0)
        {
            (currentContract, nextContract) = (nextContract, null);
            currentContract?.isExtension = false;
        }
    }

    public void GoesToFreeAgency()
    {
        popularity /= 2;
        listOfferedContract.Clear();
    }
}
