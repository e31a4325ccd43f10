namespace KeepersVoyage.Workbench;

public sealed partial class Player
{
    /// <summary>Continues from the start-up panel, if it is open, and waits until it has gone.</summary>
    public void LeavePromotion()
    {
        const string panel = "LaunchCrossPromoPanel";
        if (!game.Shows(panel)) return;

        Click($"{panel}/TopPanel/ContinueButton");
        game.Until(() => !game.Shows(panel));
    }
}
