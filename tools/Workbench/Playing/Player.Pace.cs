namespace KeepersVoyage.Workbench;

/// <summary>How long a person takes over each kind of move, in seconds.</summary>
/// <param name="Searches">The time to spot each item, round and round. A search that outlasts the player's patience ends in a hint.</param>
/// <param name="PerKey">To see where a key belongs.</param>
/// <param name="PerPiece">To see where a piece of a puzzle belongs.</param>
/// <param name="PerTurn">Before each click that turns a piece.</param>
public sealed record Pace(IReadOnlyList<float> Searches, float PerKey, float PerPiece, float PerTurn)
{
    public const float Patience = 30;

    /// <summary>A first visit, in no hurry.</summary>
    public static readonly Pace Calm = new([12, 20, 9, Patience, 14, 17], PerKey: 12, PerPiece: 10, PerTurn: 2.5f);

    /// <summary>A second visit: quicker, but never quick enough for a combo.</summary>
    public static readonly Pace Steady = new([12, 15], PerKey: 8, PerPiece: 8, PerTurn: 1.5f);

    /// <summary>A practised eye, which spots some items while looking for others.</summary>
    public static readonly Pace Sharp = new([4, 2.5f, 9, 6, 3, 8], PerKey: 4, PerPiece: 4.5f, PerTurn: 0.8f);
}

// Taking a person's time.
public sealed partial class Player
{
    /// <summary>The second half of a pair is quicker to spot, since the eye knows what it is after.</summary>
    const float PairEffort = 1.5f;

    int searches;

    /// <summary>Without a pace the player moves as soon as the game allows.</summary>
    public Pace? Pace { get; set; }

    void TakeTime(Func<Pace, float> seconds)
    {
        if (Pace is not null) game.Wait(seconds(Pace));
    }

    void LookForAnItem()
    {
        if (Pace is null) return;

        var seconds = Pace.Searches[searches++ % Pace.Searches.Count];
        game.Wait(GameLogicFindPair.Instance is null ? seconds : seconds * PairEffort);
        if (seconds >= Pace.Patience) TakeHint();
    }
}
