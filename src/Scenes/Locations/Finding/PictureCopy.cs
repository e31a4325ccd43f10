namespace KeepersVoyage.Scenes;

/// <summary>Fills one copy of the picture with all that stands on the backdrop, and knows its items by name.</summary>
sealed class PictureCopy
{
    readonly Dictionary<string, Node> items = [];

    public PictureCopy(Node container, LocationLayout layout, PlayPlan plan, Template popUp)
    {
        var planned = plan.Items.ToDictionary(item => item.Name);
        if (container.Get<Image>() is null) container.Add(new Image { Color = Color.Clear });

        foreach (var piece in layout.Pieces.Where(piece => piece.Kind != "layer" && piece.Name != "backdrop"))
        {
            var node = container.Add(layout.Place(piece));
            if (planned.TryGetValue(piece.Name, out var item)) items[piece.Name] = Findable(node, item, plan, popUp);
        }

        foreach (var item in plan.Items.Where(item => item.Type == GameSettings.ItemType.latent))
        {
            this[item].Require<Image>().Alpha = 0;
            container.Child(item.Name + "_shading")?.Require<Image>().Alpha = 0;
        }
    }

    public Node this[PlannedItem item] => items[item.Name];

    public List<Node> Nodes(IEnumerable<PlannedItem> planned) => [.. planned.Select(item => this[item])];

    static Node Findable(Node node, PlannedItem item, PlayPlan plan, Template popUp)
    {
        var pick = new PickItem
        {
            itemName = plan.TaskOf(item),
            type = item.Type,
            group = plan.SetNumber(item),
            routeStep = item.RouteStep,
            repoID = item.Key,
            fromPass = item.FromPlay,
            untilPass = item.UntilPlay,
            isCollectible = item.IsCollectible,
            isEntrance = item.IsEntrance,
            isPrime = item.IsPrime,
            noContour = !item.SuitsSilhouettes,
            noNight = !item.SuitsTheDark,
            popUpScoreTemplate = popUp,
        };
        node.Tagged(PickItem.Tag).With(pick, new Button(pick.Pick), new RaycastMask(), FindEffects.PairHighlight());

        if (item.IsEntrance) node.Add(FindEffects.Beckoning());
        else if (item.IsCollectible) AddComet(pick);
        else pick.particle = node.Add(FindEffects.Found());

        // Only the task panel makes an active item findable; the others answer to rules from the start.
        node.SetFindable(item.Type == GameSettings.ItemType.passive || (item.IsEntrance && item.Type == GameSettings.ItemType.active));
        return node;
    }

    /// <summary>The comet is not the item's own effect, for with one it would fade instead of flying off to the collection.</summary>
    static void AddComet(PickItem pick)
    {
        var comet = pick.Node.Add(FindEffects.Comet());
        pick.Require<Button>().Clicked += () => comet.SetActive(pick.isPick && pick.diffPair is null);
    }
}
