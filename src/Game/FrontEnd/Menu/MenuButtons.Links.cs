/*
 * Sends the player to outside pages through the ILinks service and passes consent requests to the
 * ads manager. Most addresses come from ServiceSettings by name, through Link; the rating page
 * comes from HelpFunctions instead. Each handler plays the click first, so a press is heard even
 * when nothing opens.
 */
namespace KeepersVoyage.Game;

// The pages outside the game, and the player's consent.
public sealed partial class MenuButtons
{
    public void LikeButton()
    {
        MenuSound.Click();
        // The pattern rejects both null and empty, and returns before the rating is recorded.
        if (HelpFunctions.GetRateURL() is not { Length: > 0 } link)
        {
            QelUtils.QelDebugOut("ERROR:: no url to open");
            return;
        }

        // Pressing the button is enough to count as rated; nothing reports back from the opened
        // page.
        App.PlayerRatedGame = 1;
        QelUtils.QelDebugOut("Open rate url: " + link);
        AnalyticsManager.Instance.LogEvent("RateMenu");
        Open(link);
    }

    public void MoreGamesButton()
    {
        MenuSound.Click();
        // These are keys into the settings, not addresses, so renaming one means changing the
        // settings too. Both Amazon values share a key.
        var link = Link(App.subPlatform switch
        {
            GameSettings.AndroidSubPlatform.GooglePlay => "moreGamesGooglePlay",
            GameSettings.AndroidSubPlatform.SamsungGalaxyApps => "moreGamesSamsung",
            GameSettings.AndroidSubPlatform.Amazon or GameSettings.AndroidSubPlatform.AmazonUnderground => "moreGamesAmazon",
            _ => "",
        });
        QelUtils.QelDebugOut("Open more games url: " + link);
        Open(link);
    }

    public void FacebookButton()
    {
        MenuSound.Click();
        Open(Link("socialPage"));
    }

    public void PrivacyPolicyButton()
    {
        MenuSound.Click();
        Open(Link("privacyPolicy"));
    }

    public void UpdateConsent()
    {
        MenuSound.Click();
        App.ADsManager.ShowPrivacyOptionsForm();
    }

    public void ResetConsentInformation()
    {
        MenuSound.Click();
        App.ADsManager.ResetConsentInformation();
    }

    /// <summary>
    /// An unknown name gives an empty string rather than an exception.
    /// </summary>
    static string Link(string name) => World.Service<ServiceSettings>().Links.GetValueOrDefault(name, "");

    static void Open(string link) => World.Service<ILinks>().Open(link);
}
