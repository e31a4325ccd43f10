/*
 * Builds the canvases of the loading screen and chooses between a story player and a plain picture
 * with text. Build makes a single busy indicator, passes it to the controller of the chosen screen
 * and places it on its own canvas. The dialog canvas is added in both cases.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The loading screen, on which the final story plays. A game that ships no stories for it gets the plain screen.</summary>
static partial class LoadingScene
{
    public static IEnumerable<Node> Build()
    {
        var busy = BusyIndicator();
        // Either script is enough for the story screen; the plain one appears only when both are
        // absent.
        var hasStories = Resources.Exists("Images/Map/FinalScript") || Resources.Exists("Images/Map/LoadingScript");
        return [.. hasStories ? StoryScreen(busy) : [PlainScreen(busy)], Overlay("DialogCanvas", Layers.Dialogs),
            Overlay("BusyCanvas", Layers.Busy, busy)];
    }

    static Node[] StoryScreen(Node busy)
    {
        var player = new LoadSceneAnimationController
        {
            activityIndicator = busy,
            progressBar = new Node("ProgressBar", new Image(Skin.GrooveFill) { FillAmount = 0, CatchesPointer = false }).Stretch(),
        };
        // Both the panel and the groove inside it start hidden, so the bar shows only once both
        // are active.
        player.loadingPanel = new Node("LoadingPanel", Picture("Groove", Skin.Groove, player.progressBar).Stretch().Hidden())
            .At(Align.Bottom, 0, 60).Sized(520, 22).Hidden();
        // One layer above the story, so that the bar is not covered by its pictures.
        return [StoryCanvas.Build(player), Overlay("ProgressCanvas", Layers.Story + 1, player.loadingPanel)];
    }

    static Node PlainScreen(Node busy)
    {
        // The veil fills the screen and is itself the button, so a click anywhere on it calls
        // SkipStory.
        var screen = new LoadScreenController { activityIndicator = busy, storyText = Readout("StoryText", Lettering.Heading, out _) };
        return Overlay("LoadingCanvas", Layers.Story,
            Backdrop("Picture", Skin.Load("Images/Story/departure")),
            Veil("AnimationPanel", Color.Clear, screen, new AudioSource(Resources.Clip("Sounds/page")), new Button(screen.SkipStory),
                Picture("Sheet", Skin.Load("Images/Story/speech"), screen.storyText.Stretch(new Insets(70, 36)))
                    .At(Align.Bottom, 0, 30).Sized(866, 180)));
    }
}
