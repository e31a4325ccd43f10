using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>Chooses the story for a scene, builds it on the story canvas, and hands it to the story player beside it.</summary>
public sealed partial class SetupLoadscreenSceneManager : Component
{
    /// <summary>The script to play next; while it is empty the scene's own story is chosen.</summary>
    public string filepath = "";

    /// <summary>The location's picture folder, with a closing slash.</summary>
    public string folderName = "";
    public string eventName = "";

    /// <summary>The story was asked for by a rule.</summary>
    public bool isScript;

    /// <summary>Dims what lies behind the story.</summary>
    public Node backgroundPanel = Wired<Node>();

    bool wasAsked;
    Vector2 designSize;
    bool isCinematic;

    public LoadSceneAnimationController animationController => Require<LoadSceneAnimationController>();

    public void SetupLoadscreen()
    {
        (wasAsked, xmlDoc) = (true, App.xmlGamemap);
        if (filepath == "" && !Choose()) return;

        QelUtils.QelDebugOut($"filepath to start script: {filepath}");
        var (path, text) = (filepath, filepath == "" ? null : HelpFunctions.LoadText(filepath));
        filepath = "";
        if (text is null)
        {
            GoOnWithoutStory();
            return;
        }

        QelUtils.QelDebugOut($"textAsset{path} is OK");
        Build(XmlResource.Parse(text, path));
        Play();
    }

    /// <summary>Lets play begin in a location and takes the story canvas away.</summary>
    public void EndPrescript()
    {
        LocationStory.LetPlayBegin();
        HideCanvas();
    }

    /// <summary>Makes the canvas show the whole of a story of this size, whichever way the screen is tighter.</summary>
    public void SetCanvasSize(float width, float height) =>
        Node.GetInParents<CanvasScaler>()?.Match = GUIParameters.Instance.aspect < width / height ? 0 : 1;

    protected override void OnCreate() => GUIParameters.Instance.Follow(this, (_, _) => FitToScreen());

    protected override void OnStart()
    {
        if (filepath == "" && !wasAsked && !isScript) SetupLoadscreen();
    }

    /// <summary>False when the chosen story has to wait: on the map it plays once the menu has been closed.</summary>
    bool Choose()
    {
        filepath = ChooseScript();
        if (filepath == "" || !HelpFunctions.IsMenu()) return true;

        var waits = MainMenuObjectHolder.StoryWaitsForMenu;
        if (waits) HideCanvas();
        else if (!App.IsSkipMap) MainMenuObjectHolder.Instance?.menuPanel?.SetActive(false);
        return !waits;
    }

    void GoOnWithoutStory()
    {
        if (HelpFunctions.IsLoadingScreen())
        {
            // Only a story's end leads away from the loading scene, so it plays an empty one.
            animationController.StartAllAnimations();
        }
        else if (HelpFunctions.IsPlayLevel())
        {
            if (isScript) HelpFunctions.PauseGame(false);
            LocationStory.LetZoomTutorialBegin();
            EndPrescript();
        }
        else
        {
            HideCanvas();
        }
    }

    void HideCanvas() => Node.Parent?.SetActive(false);

    void Build(XDocument? script)
    {
        animationController.Clear();
        placements.Clear();
        if (HelpFunctions.IsUsingJoystick() && !animationController.showCrossPromo)
        {
            LoadSceneAnimationController.HideGamepadCursor(true);
            Selection.Select(null);
        }

        ShapeCanvas(script.First("script"));
        var elements = script.All("object").Select(TryCreate).OfType<Node>().ToList();
        if (HelpFunctions.IsMenu()) GameData.SetInt(MapStoryKey, 1);
        QelUtils.QelDebugOut("AddRange newItems");
        animationController.activeElements.AddRange(elements);
        animationController.scriptName = eventName;
    }

    void Play()
    {
        // Behind the promotion panel the story waits for that panel's button.
        if (!(HelpFunctions.IsPreMenu() && animationController.showCrossPromo)) animationController.StartAllAnimations();
        QelUtils.QelDebugOut("StartAllAnimations");
    }

    void ShapeCanvas(XElement? root)
    {
        eventName = root.Text("eventName");
        isCinematic = root.Flag("cinematic");
        try
        {
            if (root is null) return;

            Dim(backgroundPanel.Require<Image>(), root);
            designSize = new Vector2(root.VarNumber("width") ?? 0, root.VarNumber("height") ?? 0);
            FitToScreen();
        }
        catch (ScriptFault fault)
        {
            fault.Report();
        }
    }

    static void Dim(Image panel, XElement root)
    {
        panel.Color = root.Attr("blurStyle") switch { "dark" => Color.Black, "light" => Color.White, _ => panel.Color };
        panel.Alpha = root.PlainNumber("blurAlpha", panel.Alpha);
    }

    void FitToScreen()
    {
        if (designSize.X == 0 || designSize.Y == 0) return;

        var size = designSize;
        if (!HelpFunctions.IsPreMenu() && !HelpFunctions.IsLoadingScreen())
        {
            var borders = Get<BorderResiser>();
            borders?.DeactivateBorders();
            if (isCinematic && borders is not null) borders.ActivateBorders();
            else size.Y = size.X / GUIParameters.Instance.aspect;
        }

        Node.GetInParents<CanvasScaler>()?.Reference = size;
        SetCanvasSize(size.X, size.Y);
        Node.Size = size;
        Node.AnchoredPosition = new Vector2(-size.X / 2, size.Y / 2);
        foreach (var placement in placements) placement.Anchor(size);
    }
}
