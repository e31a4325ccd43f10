using System.Xml.Linq;

namespace KeepersVoyage.Game;

// What the reward stand holds for a location, and how much of it has been earned.
public partial class AppController
{
    const int PassesForReplayReward = 2;
    const float StarsForStarReward = 3;

    List<XElement>? standRewards;

    /// <summary>The rewards of the stand table, read at first use.</summary>
    public static IReadOnlyList<XElement> rewardXmlNodeList =>
        Instance.standRewards ??= [.. XmlResource.Load("Images/Map/stand").All("reward")];

    public static int GetAchievementsCount(string levelName) => RewardsOf(levelName).Count();

    public static bool HaveAchievements(string levelName) => HelpFunctions.IsMenu() || RewardsOf(levelName).Any();

    public static bool CheckAchievement(string itemName, string levelName) =>
        RewardsOf(levelName).Any(reward => reward.Attr("name") == itemName);

    /// <summary>The times, in seconds, within which the location's timed rewards are won.</summary>
    public static List<int> GetTimeoutForLevel(string levelName) =>
        [.. RewardsOf(levelName).Select(reward => reward.Int("timeout")).OfType<int>()];

    /// <summary>How many of the location's rewards count as earned; the one for a first pass always does.</summary>
    public static int GetStandItemCountForLevel(string levelName)
    {
        var replayed = HelpFunctions.GetPassCountForLevel(levelName) >= PassesForReplayReward;
        var mastered = HelpFunctions.GetStarsForLevel(levelName) >= StarsForStarReward;
        var inTime = GetTimeoutForLevel(levelName).Append(0).Count(timeout => HelpFunctions.FindInTime(levelName, timeout));
        return 1 + (replayed ? 1 : 0) + (mastered ? 1 : 0) + inTime;
    }

    public int GetMaxStarsLocationCount() =>
        GetEachLocationsName().Count(name => HelpFunctions.GetStarsForLevel(name) >= GameSettings.starsMax);

    static IEnumerable<XElement> RewardsOf(string levelName) => rewardXmlNodeList.Where(reward => reward.Attr("location") == levelName);
}
