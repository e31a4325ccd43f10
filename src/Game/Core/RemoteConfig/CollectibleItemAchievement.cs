namespace KeepersVoyage.Game;

/// <summary>An achievement earned by finding one item in one location.</summary>
public sealed record CollectibleItemAchievement(string AchievementID, string ItemName, string LevelName);
