using System.Text;

namespace KeepersVoyage.Game;

public static partial class HelpFunctions
{
    const string ColourMarker = "##";

    /// <summary>The suffix of a text's variant for this platform.</summary>
    public static string GetPlatformPrefix() => "_android";

    /// <summary>The suffix of a text's variant for this kind of input.</summary>
    public static string GetSensorPrefix() => "_sensor";

    /// <summary>The text of a key, with whatever stands between a pair of "##" in the given colour.</summary>
    public static string GetText(string key, string color)
    {
        var pieces = LanguageController.Instance.GetString(key).Split(ColourMarker);
        var text = new StringBuilder();
        for (var i = 0; i < pieces.Length; i++)
        {
            var isBetweenMarkers = i % 2 == 1 && i < pieces.Length - 1;
            text.Append(isBetweenMarkers ? $"<color={color}>{pieces[i]}</color>" : pieces[i]);
        }
        return text.ToString();
    }
}
