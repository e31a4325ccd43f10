namespace KeepersVoyage.Game;

/// <summary>Hides its element in the editions that it names. This edition follows the Google Play switch.</summary>
public sealed class PlatformDependentElementHider : Component
{
    public bool hideForSteam, hideForStandalone, hideForGooglePlay, hideForHuawei, hideForWinStore;
    public bool hideForXBox, hideForIOS, hideForMacOS, hideForWebGL;

    protected override void OnCreate()
    {
        if (hideForGooglePlay) Node.SetActive(false);
    }
}
