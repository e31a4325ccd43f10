namespace KeepersVoyage.Game;

/// <summary>What a location still has to offer: items never asked for, and stand rewards not yet earned.</summary>
public sealed record LocationOffer(string Name, int UnplayedItems, int OfferedItems, int Rewards, int EarnedRewards)
{
    public float UnplayedShare => UnplayedItems > 0 ? (float)UnplayedItems / OfferedItems : 0;

    public bool HasRewardsLeft => Rewards != 0 && Rewards != EarnedRewards;
}

/// <summary>Chooses the location most worth another visit. Among equals the first wins; empty text means none is.</summary>
public static class LocationPicker
{
    /// <summary>The largest share of unplayed items, unless an earlier choice has earned less; failing that, the least earned.</summary>
    public static string ForFinding(IReadOnlyList<LocationOffer> offers)
    {
        LocationOffer? best = null;
        foreach (var offer in offers)
        {
            if (offer.UnplayedShare > (best?.UnplayedShare ?? 0) && offer.EarnedRewards <= (best?.EarnedRewards ?? int.MaxValue))
                best = offer;
        }

        return best?.Name ?? ForPuzzles(offers);
    }

    /// <summary>Like finding, but by the number of unplayed items, and both choices lower one limit on what has been earned.</summary>
    public static string ForDifferences(IReadOnlyList<LocationOffer> offers)
    {
        LocationOffer? freshest = null, leastEarned = null;
        var limit = int.MaxValue;
        foreach (var offer in offers)
        {
            if (offer.UnplayedItems > (freshest?.UnplayedItems ?? 0) && offer.EarnedRewards <= limit)
                (freshest, limit) = (offer, offer.EarnedRewards);
            else if (offer.HasRewardsLeft && offer.EarnedRewards < limit)
                (leastEarned, limit) = (offer, offer.EarnedRewards);
        }

        return (freshest ?? leastEarned)?.Name ?? "";
    }

    public static string ForPuzzles(IReadOnlyList<LocationOffer> offers) => LeastEarned(offers.Where(offer => offer.HasRewardsLeft));

    /// <summary>Pairs are worth replaying even where the stand has nothing for them.</summary>
    public static string ForPairs(IReadOnlyList<LocationOffer> offers) =>
        LeastEarned(offers.Where(offer => offer.Rewards != offer.EarnedRewards));

    static string LeastEarned(IEnumerable<LocationOffer> offers) => offers.MinBy(offer => offer.EarnedRewards)?.Name ?? "";
}
