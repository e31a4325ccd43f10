/*
 * Decides whether this device is a tester's by looking for its identifier in a comma-separated
 * configuration value.
 */
namespace KeepersVoyage.Game;

/// <summary>The testers' devices, which the remote configuration lists.</summary>
public static class TestDevices
{
    public static string Identifier => World.Service<IDevice>().UniqueIdentifier;

    /// <summary>
    /// A missing configuration value counts as an empty list, so no device matches.
    /// </summary>
    public static bool IncludeThisOne() =>
        Lists(HelpFunctions.GetStringConfig(TAGsManager.ADsTestDeviceIDs) ?? "", Identifier);

    /// <summary>
    /// Ignores case, blanks around entries and empty entries, so "ab12, CD34," lists "cd34". Only
    /// whole entries match.
    /// </summary>
    public static bool Lists(string list, string identifier) => list
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Contains(identifier, StringComparer.OrdinalIgnoreCase);
}
