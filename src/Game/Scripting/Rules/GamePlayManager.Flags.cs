namespace KeepersVoyage.Game;

public sealed partial class GamePlayManager
{
    const string Yes = "yes";

    /// <summary>The flags of this run. A cleared one stays, as null, and goes on hiding a saved flag of its name.</summary>
    public readonly Dictionary<string, string?> flags = [];

    public void SetFlag(string flag) => flags[flag] = Yes;

    public void SetPersistentFlag(string flag) => GameData.SetString(flag, Yes);

    public void ClearFlag(string flag)
    {
        if (flags.ContainsKey(flag)) flags[flag] = null;
        else if (GameData.GetString(flag) != "") GameData.SetString(flag, "");
    }

    public bool isFlag(string flag) => flags.TryGetValue(flag, out var value) ? value is not null : GameData.GetString(flag) == Yes;
}
