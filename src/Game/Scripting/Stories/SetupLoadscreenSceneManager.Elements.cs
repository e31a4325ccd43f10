/*
 * Turns each "object" of a story script into a node of the story. Build calls TryCreate for each
 * one; KindOf picks the kind from the attributes, and CreateNewImageAndText reads the description,
 * takes a node from a template or finds a linked one, fills it, places it and initialises it. A
 * ScriptFault on the way costs only that object, as TryCreate reports it and returns null. The
 * placements gathered here are shared with FitToScreen, which anchors them again when the screen
 * changes, and Build clears them before the next story.
 */
using System.Xml.Linq;

namespace KeepersVoyage.Game;

public sealed partial class SetupLoadscreenSceneManager
{
    public enum ElementKind { Picture, Text, PictureWithText, NamePicture, FrameAnimation, Linked }

    /// <summary>Pictures of the game's name, which are made from a template of their own.</summary>
    static readonly string[] NamePictures = ["name-en_lcl", "title_lcl", "text_startscript_en_lcl", "Name_Game_lcl"];

    public Template pictureTemplate = Wired<Template>();
    public Template textTemplate = Wired<Template>();
    public Template pictureWithTextTemplate = Wired<Template>();
    public Template namePictureTemplate = Wired<Template>();

    /// <summary>
    /// Linked objects have no entry here, so FitToScreen leaves them where they are.
    /// </summary>
    readonly List<StoryPlacement> placements = [];

    /// <summary>Builds the element that an "object" describes.</summary>
    /// <exception cref="ScriptFault">The description is faulty; nothing has been left on the canvas.</exception>
    public Node CreateNewImageAndText(XElement currentXmlNode, ElementKind type, int index)
    {
        // Comes first because its constructor reads the numbers: a faulty one throws before any
        // template is used or linked object touched.
        var description = new StoryObject(currentXmlNode);
        var picturePath = PicturePath(currentXmlNode);
        // The file name outranks the attributes: image="title_lcl" with a text is still built as a
        // NamePicture, and its text is not used.
        if (NamePictures.Contains(Path.GetFileNameWithoutExtension(picturePath))) type = ElementKind.NamePicture;

        var node = type == ElementKind.Linked ? FindLinked(currentXmlNode) : TemplateFor(type)();
        var element = node.Require<AnimatedItemController>();
        (element.xmlNode, element.objectIndex, element.Teller) = (currentXmlNode, index, animationController);
        Fill(element, type, description, picturePath);
        description.ApplyShadow(node);

        // Has to follow Fill: without a full size in the script, StoryPlacement measures the node,
        // and by then ApplyPicture has given it the sprite's native size.
        if (type != ElementKind.Linked) Place(node, description, isText: type == ElementKind.Text);
        element.Initialize();
        if (description.IsMirrored) node.Turn += 180;
        return node;
    }

    /// <summary>
    /// Earlier cases win: an image or text hides an animation, and an animation hides a
    /// linkedMapName. With none of them the result is null and the object is skipped without a
    /// report. NamePicture does not come from here but from the file name.
    /// </summary>
    static ElementKind? KindOf(XElement element) => (element.Attr("image"), element.Attr("text")) switch
    {
        (not null, not null) => ElementKind.PictureWithText,
        (not null, null) => ElementKind.Picture,
        (null, not null) => ElementKind.Text,
        _ when element.Attr("animation") is not null => ElementKind.FrameAnimation,
        _ when element.Attr("linkedMapName") is not null => ElementKind.Linked,
        _ => null,
    };

    /// <summary>
    /// Reuses a node that is already in the scene. Its running routines are stopped and its
    /// keypoints rewound to 0, so that the story's own keypoints play from their start.
    /// </summary>
    static Node FindLinked(XElement element)
    {
        var name = element.Text("linkedMapName");
        var node = Node.Find(name) ?? throw new ScriptFault(element, $"there is no object named {name}");
        var animated = node.Get<AnimatedItemController>() ?? node.Add(new AnimatedItemController { isImage = true });
        animated.StopRoutines();
        (animated.currentKeypointIndex, animated.isEnded, animated.playOnStart) = (0, false, true);
        return node;
    }

    /// <summary>
    /// The index counts every "object" in the script, including those that yield null, which Build
    /// filters out afterwards. Exceptions other than ScriptFault pass through.
    /// </summary>
    Node? TryCreate(XElement element, int index)
    {
        try
        {
            return KindOf(element) is { } kind ? CreateNewImageAndText(element, kind, index) : null;
        }
        catch (ScriptFault fault)
        {
            fault.Report();
            return null;
        }
    }

    Template TemplateFor(ElementKind kind) => kind switch
    {
        ElementKind.Text => textTemplate,
        ElementKind.PictureWithText => pictureWithTextTemplate,
        ElementKind.NamePicture => namePictureTemplate,
        _ => pictureTemplate,
    };

    void Fill(AnimatedItemController element, ElementKind kind, StoryObject description, string picturePath)
    {
        switch (kind)
        {
            case ElementKind.Linked:
                (element.isImage, element.isLooped, element.isLoopedAnimation) = (true, false, false);
                break;
            case ElementKind.Text:
                element.isText = true;
                element.Node.Name = TextKey(description.Element);
                description.ApplyText(element.Node, element.Name);
                break;
            case ElementKind.FrameAnimation:
                // Has to succeed before the first frame is read below, since that frame serves as
                // the starting picture and gives the node its size.
                if (!element.LoadFrames(picturePath)) throw new ScriptFault(description.Element, $"{picturePath} has no frame list");

                (element.isImage, element.objectIndex) = (true, 0);
                description.ApplyPicture(element.Node, picturePath, element.animationSpritesList[0]);
                break;
            // A template without a text label falls through to the default case and is filled as a
            // plain picture.
            case ElementKind.PictureWithText when element.text is { } text:
                element.isImageWithText = true;
                description.ApplyPicture(element.Node, picturePath, HelpFunctions.LoadAsset<Sprite>(picturePath));
                description.ApplyText(text.Stretch(description.TextInsets), TextKey(description.Element));
                break;
            default:
                element.isImage = true;
                description.ApplyPicture(element.Node, picturePath, HelpFunctions.LoadAsset<Sprite>(picturePath));
                break;
        }
    }

    void Place(Node node, StoryObject description, bool isText)
    {
        var placement = new StoryPlacement(node, description);
        placement.PutOn(Node, isText);
        placements.Add(placement);
    }

    /// <summary>
    /// With folderName "Port/", image "ship" is looked for as "Images/ship", then as
    /// "Images/Port/ship", and is returned as plain "ship" if neither exists. An animation may be
    /// written with or without "Images/". Text and linked objects get an empty path.
    /// </summary>
    string PicturePath(XElement element)
    {
        if (element.Attr("image") is not { } image)
            return element.Attr("animation") is { } folder ? "Images/" + folder.Replace("Images/", "") : "";

        var path = ScriptVarIn(image) ?? image;
        return FirstThatExists("Images/" + path, $"Images/{folderName}{path}") ?? path;
    }

    /// <summary>
    /// A script variable's value is taken as it stands; otherwise folder and extension are cut off,
    /// so "texts/intro.txt" gives "intro".
    /// </summary>
    string TextKey(XElement element) => ScriptVarIn(element.Text("text")) ?? Path.GetFileNameWithoutExtension(element.Text("text"));

    /// <summary>
    /// Null when there is no '#', which lets callers fall back with ??. "#hero#" looks up "hero".
    /// </summary>
    string? ScriptVarIn(string value) => value.Contains('#') ? GetScriptVar(value.Replace("#", "")) : null;
}
