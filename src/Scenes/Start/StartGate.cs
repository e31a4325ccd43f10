namespace KeepersVoyage.Scenes;

/// <summary>The start-up gate, and the canvas that it shows while the save is being fetched.</summary>
static class StartGate
{
    public static IEnumerable<Node> Build()
    {
        var wheel = BusyIndicator("Wheel").At(0, 40).Sized(140);
        wheel.SetActive(true);
        var canvas = Overlay("LoadingCanvas", Layers.Busy,
            Backdrop("Chart", PromoCovers.Chart),
            wheel,
            Text("Text", "loading_gate", Lettering.Light).At(0, -70).Sized(600, 40)).Hidden();

        return [new Node("GameBootstrapper", new GameBootstrapper { loadingUIGO = canvas }), canvas];
    }
}
