namespace KeepersVoyage.Game;

// The desktop store's leaderboards and achievements. This build has no such store, so they do nothing.

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardEntry : Component
{
    public Node? GlobalRankText, PlayerAvatarImage, PlayerNameText, PlayerScoreText;
}

/// <summary>A leaderboard, which shows that it is waiting for its rows.</summary>
public sealed class LeaderboardsManager : Component
{
    public List<Node> entries = [];
    public Node activityIndicator = Wired<Node>();

    protected override void OnCreate() => activityIndicator.SetActive(true);
}

public sealed class SteamLeaderboards : Component;

public sealed class SteamScript : Component;

public sealed class SteamStatsAndAchievements : Component;
