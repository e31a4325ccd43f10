namespace KeepersVoyage.Game.XBOXLeaderboard;

// The console's leaderboards and achievements. This build runs on no console, so they do nothing.

public sealed class AchievementsSceneManager : Component;

public sealed class GDKGameRuntime : Component;

public sealed class LeaderboardSceneManager : Component;

public sealed class UserManager : Component;

public sealed class LeaderboardsContext;

/// <summary>The card of a signed-in player.</summary>
public sealed class UserAttributes : Component
{
    public Image? UserImage;
    public Label? UserDetails, UserPermissions, MuteList, AvoidList, Number;
    public Button? ButtonMoreInfo;
}

/// <summary>The game's identity on the console, which has not been issued.</summary>
public static class GdkPlatformSettings
{
    public const string gameConfigTitleId = "", gameConfigScid = "", gameConfigSandbox = "";
}
