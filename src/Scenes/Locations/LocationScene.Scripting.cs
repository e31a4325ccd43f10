using System.Xml.Linq;
using static KeepersVoyage.Game.GameSettings;

namespace KeepersVoyage.Scenes;

// The story canvas, and what play.xml says of keys, slots, moving objects and script groups. docs/stories.md has the format.
sealed partial class LocationScene
{
    void AddScripting()
    {
        roots.Add(hud.prescriptPanel = StoryCanvas.Build());
        bar.BottomPanel?.With(InventoryBar.ExtraHint(out bar.ExtraHintPanel));
        bar.extraHintModifier = new Vector2(1.12f, 0.72f / bar.panelSizeMultiplier);

        // The two pictures of the differences stand still: anything that moved would pass for a difference.
        if (Mode == GameLogicController.GameType.Difference) return;

        foreach (var description in play.All("object")) Animate(description);
        foreach (var group in play.Elements("scriptGroup")) AddScriptGroup(group);
        foreach (var actor in play.Elements("unseen")) Scripted(actor.Text("name"), actor)?.Require<Image>().Alpha = 0;
        if (play.Element("inventory") is { } inventory) AddInventory(inventory);
    }

    static List<string> Listed(XElement element, string attribute) =>
        [.. element.Text(attribute).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// A piece of the painting.
    /// A name that the painting does not have is reported, and the rest of the location still plays.
    /// </summary>
    Node? Scripted(string piece, XElement mention)
    {
        var node = PaintedNode(piece);
        if (node is null) mention.Report($"the painting has no \"{piece}\"");
        return node;
    }

    Node? PaintedNode(string piece) => view.Art.SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Name == piece);

    void Animate(XElement description)
    {
        var node = description.Attr("picture") is null ? Scripted(description.Text("name"), description) : AddEffect(description);
        if (node is null) return;

        if (Listed(description, "pivot") is [var x, var y])
            node.Pivot = new Vector2(Numbers.ToFloat(x) ?? 0.5f, 1 - (Numbers.ToFloat(y) ?? 0.5f));

        node.With(new AnimatedItemController
        {
            xmlNode = description,
            playOnStart = description.Attr("waits") != "yes",
            isLooped = description.Attr("once") != "yes",
        });
    }

    /// <summary>A light or a wisp that is no part of the painting, laid over it and unseen until its keyframes show it.</summary>
    Node AddEffect(XElement description)
    {
        var box = Listed(description, "box").Select(number => Numbers.ToFloat(number) ?? 0).ToList();
        var area = box is [var x, var y, var width, var height] ? new Rect(x, layout.Size.Y - y - height, width, height) : default;
        var image = new Image(Skin.Load($"Images/{description.Text("picture")}"))
        {
            Alpha = 0,
            CatchesPointer = false,
            Material = description.Flag("shines") ? Material.Additive : default,
        };
        return view.Items.Add(new Node(description.Text("name"), image).Anchored(area.Min / layout.Size, area.Max / layout.Size));
    }

    void AddScriptGroup(XElement description)
    {
        var members = Listed(description, "members").Select(member => Scripted(member, description)).OfType<Node>().ToList();
        var group = view.Art.Add(new Node(description.Text("name"), new ScriptController { scriptObjects = members }));
        foreach (var member in members) member.Get<AnimatedItemController>()?.parent = group;
    }

    void AddInventory(XElement description)
    {
        var inventory = new RepositoryCatcher { isHashed = description.Flag("hashed") };
        var cells = description.Int("cells", play.Elements("item").Count(item => item.Attr("key") is not null));
        inventory.slots = [.. description.Elements("slot").Select(KeySlot).OfType<Node>()];
        bar.ItemCountPanel?.SetActive(false);
        (bar.repositorySizeMultiplier, bar.repositorySpacingSizeMultiplier) = (0.76f, 0.04f);
        bar.repositoryVerticalOffset = new Vector2(5, 0);
        bar.BottomPanel?.With(bar.RepositoryPanel = InventoryBar.Build(inventory, cells));
        hud.Node.Add(ScoreBoard.LevelClock("InventoryClock", out inventory.time)).SendToBack();
    }

    Node? KeySlot(XElement description)
    {
        if (Scripted(description.Text("name"), description) is not { } node) return null;

        // The painting gives the key as it looks when seated. The slot's own image only catches the pointer.
        var image = node.Require<Image>();
        var ghost = new Image(image.Sprite) { Material = Material.Additive, Color = Skin.Cream.WithAlpha(0), CatchesPointer = false };
        var sparks = new Particles(Skin.Spark) { Size = (14, 38), Speed = (50, 190), Drag = 1.5f, Tints = [Skin.Gold, Skin.Cream] };
        var slot = new PlaceKeysController
        {
            type = description.Flag("closed") ? ItemType.passive : ItemType.active,
            waitID = Listed(description, "waits"),
            acceptID = Listed(description, "accepts"),
        };
        (image.Alpha, image.CatchesPointer) = (0, slot.IsOpen);
        return node.With(new Button(), slot, new SlotLook(ghost, sparks), new Node("Ghost", ghost).Stretch(),
            new Node("Sparks", sparks).Stretch());
    }
}
