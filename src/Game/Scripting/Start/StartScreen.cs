namespace KeepersVoyage.Game;

/// <summary>What the start scene's controller and its story player have in common.</summary>
static class StartScreen
{
    const string StartsKey = "SessionsFromLastPromo";

    /// <summary>A press on one of the start scene's buttons is meant for that button, and is no tap on the story.</summary>
    public static bool IsPressingButton =>
        HelpFunctions.IsPreMenu() && Input.Pressed("Fire1") && Input.HitAt(Input.Pointer)?.GetInParents<Button>() is not null;

    /// <summary>Opens the promotion panel if enough starts have been counted, and otherwise counts this one.</summary>
    public static bool OpenPromotionOrCountStart(Node? panel, int leastStarts = int.MinValue)
    {
        var starts = GameData.GetInt(StartsKey);
        if (panel.Live() is { } promotion && HelpFunctions.GetBoolConfig("showPromo")
            && starts >= Math.Max(leastStarts, HelpFunctions.GetIntConfig("feature_OpensBetweenStartCrossPromo")))
        {
            KeyInputManager.Instance.ActivateDialog(promotion);
            return true;
        }

        GameData.SetInt(StartsKey, starts + 1);
        return false;
    }

    public static void RestartCount() => GameData.SetInt(StartsKey, 0);
}
