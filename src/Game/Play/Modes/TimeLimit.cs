namespace KeepersVoyage.Game;

/// <summary>The seconds that the reward stand allows for the next play, kept in the save until that play takes them.</summary>
public static class TimeLimit
{
    const string Key = "timer";

    public static void Set(int seconds) => GameData.SetInt(Key, seconds);

    /// <summary>The seconds for the play that is starting, or 0 when it has no limit. They count for this play alone.</summary>
    public static int Take()
    {
        var seconds = GameData.GetInt(Key, 0);
        if (seconds != 0) Set(0);
        return seconds;
    }
}
