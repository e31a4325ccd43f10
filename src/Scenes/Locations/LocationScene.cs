using System.Xml.Linq;

namespace KeepersVoyage.Scenes;

/// <summary>Makes any location from its folder in content/: the painting's layout.xml and the designer's play.xml.</summary>
sealed partial class LocationScene
{
    readonly string name;
    readonly LocationLayout layout;
    readonly XElement play;

    // What several steps wire to is made first, so that the order of the steps matters only for the order of drawing.
    readonly Node gameController = new("GameController");
    readonly Node dialogCanvas = Overlay("DialogCanvas", Layers.Dialogs);
    readonly Node hudCanvas = new("GuiCanvas", new Canvas { SortOrder = Layers.Interface }, new CanvasScaler { Mode = ScaleMode.Match });
    readonly GameButtonsPanel hud = new();
    readonly GUIPanelResizer bar = new();
    readonly EndGame endGame = new();
    readonly LevelView view = new("");
    readonly List<Node> roots = [];

    public LocationScene(string name)
    {
        this.name = name;
        layout = LocationLayout.Read($"Images/{AppController.GetFolderNameForLevel(name)}");
        play = XmlResource.Load($"{layout.Folder}/play")?.Root ?? new XElement("play");
    }

    /// <summary>The game controller comes first: its mode selector must have chosen before anything else is created.</summary>
    public IEnumerable<Node> Build()
    {
        AddViews();
        AddHud();
        AddFindModes();
        AddPuzzleModes();
        AddScripting();
        AddRewards();
        AddMenus();
        CloseThePanorama();
        return [gameController.With(endGame), .. roots, hudCanvas, dialogCanvas];
    }
}
