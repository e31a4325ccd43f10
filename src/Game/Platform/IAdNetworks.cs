namespace KeepersVoyage.Game;

/// <summary>
/// The three networks behind the advertising service, each of which wants to hear of the player's consent in its own way.
/// </summary>
public interface IAdNetworks
{
    void SetFirstNetworkConsent(bool userConsent, bool doNotSell);

    void SetSecondNetworkMetadata(string key, bool value);

    void SetThirdNetworkGdprStatus(bool consent, string consentVersion);
}
