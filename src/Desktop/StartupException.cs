namespace KeepersVoyage.Desktop;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
/// <param name="boxKey">
/// The text, by its key, that a player who started the game from an icon reads in a message box, where they see no terminal;
/// null for a reason that only a command line can give.
/// </param>
public sealed class StartupException(string message, string? boxKey = null) : Exception(message)
{
    public string? BoxKey { get; } = boxKey;
}
