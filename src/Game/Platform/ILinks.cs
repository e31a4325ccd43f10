namespace KeepersVoyage.Game;

/// <summary>Opens web pages and store pages outside the game.</summary>
public interface ILinks
{
    /// <summary>Anything but a web address or a store's deep link is refused, so a link may come from a server.</summary>
    void Open(string link);
}
