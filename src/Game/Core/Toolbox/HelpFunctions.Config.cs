using System.Globalization;

namespace KeepersVoyage.Game;

// Remote values by type, the game map's variables, and facts about the platform.
public static partial class HelpFunctions
{
    /// <summary>The fetched, cached or built-in text of a remote key; null for a key that is not registered.</summary>
    public static string? GetStringConfig(string key) => App.TAGsManager.getTAGsValue(key);

    public static int GetIntConfig(string key) => Numbers.ToInt(GetStringConfig(key)) ?? NoNumber(key);

    public static float GetFloatConfig(string key) => Numbers.ToFloat(GetStringConfig(key), NumberStyles.Any) ?? NoNumber(key);

    public static bool GetBoolConfig(string key) => GetStringConfig(key) is "true" or "yes";

    /// <summary>Whether the device has too little memory to carry the ad service.</summary>
    public static bool CheckAdsOff() => World.Service<IDevice>().MemoryMegabytes <= GetIntConfig(TAGsManager.adsLimitRam);

    /// <summary>The price of opening a location, from its "ceiling:surcharge" entry on top of the player's stars.</summary>
    public static int GetLocationPoints(int index)
    {
        const string key = "openLocationPoints";
        var entry = GetStringConfig(key)?.Split(',').ElementAtOrDefault(index)?.Split(':').Select(Numbers.ToInt).ToArray();
        return entry is [int ceiling, int surcharge, ..] ? Math.Min(ceiling, GameData.GetInt("starsCount", 0) + surcharge) : NoNumber(key);
    }

    /// <summary>Resolves "#name" among the game map's variables; any other text, or an unknown name, stays as it is.</summary>
    public static string GetVarFromGamemap(string value) =>
        value.Contains('#') ? App.xmlGamemap.First("vars").Text(value.Replace("#", ""), absent: value) : value;

    public static bool IsUsingJoystick() => GameSettings.useJoystick;

    public static bool JoystickPresent() => false;

    public static bool IsAppRunningOnConsole() => false;

    public static bool HaveInternetConnection() => World.Service<IDevice>().IsNetworkReachable;

    public static int GetSDKLevel() => World.Service<IDevice>().SystemLevel;

    public static void CopyToClipboard(string str) => World.Service<IClipboard>().SetText(str);

    /// <summary>Whole seconds since 1970, UTC.</summary>
    public static int GetNowTimestamp() => (int)Clock.UtcNow.ToUnixTimeSeconds();

    static int NoNumber(string key)
    {
        QelUtils.QelDebugError($"HelpFunctions : the remote value \"{key}\" holds no number");
        return 0;
    }
}
