namespace KeepersVoyage.Game;

/// <summary>A debug button that jumps to the route step, or without a route the location, that its node is named after.</summary>
public sealed class LoadRouteScript : Component
{
    public void OpenRouteLocation()
    {
        var app = AppController.Instance;
        var location = app.GetRouteByStep(Name)?.location ?? Name;
        if (app.loadSceneInProgress || !TakePassNumber(location)) return;

        if (app.hasRoute) app.CurrentStep = Name;
        Departure.To(HelpFunctions.GetSceneIndex(location), location);
    }

    /// <returns>False when the tester has typed something that is no number.</returns>
    static bool TakePassNumber(string location)
    {
        if (DebugManager.Instance?.passIndexInput is not { Text.Length: > 0 } input) return true;
        if (Numbers.ToInt(input.Text) is not { } pass) return false;

        GameData.SetInt("FindGame" + location, pass - 1);
        input.Text = "";
        GameData.Save();
        return true;
    }
}
