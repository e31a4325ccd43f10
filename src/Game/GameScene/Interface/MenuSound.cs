namespace KeepersVoyage.Game;

/// <summary>The sound with which every button answers.</summary>
public static class MenuSound
{
    public static void Click() => AppController.Instance.AudioManager.PlayMenuButton();
}
