namespace KeepersVoyage.Workbench;

// Searching: by list, by silhouette, in the dark, for pairs and for differences.
public sealed partial class Player
{
    const int MostDrags = 12;
    const int MissProbes = 12;

    /// <summary>Further from every listed item than a near miss reaches, in inches.</summary>
    const float ClearMiss = 0.45f;

    /// <summary>What can be found at this moment; of a difference, its right copy.</summary>
    public IReadOnlyList<Node> Findable =>
        [.. (GameLogicDifference.Instance?.selectedItemsRight ?? Search.activeItems)
            .Items().Where(item => !item.isPick).Select(item => item.Node)];

    static GameLogicFind Search => GameLogicFind.Live ?? throw new PlayException("Nothing is being searched for here.");

    /// <summary>Finds the first thing on the task panel, waiting for one if need be; of a pair, both halves.</summary>
    public Node FindNext()
    {
        game.Until(() => Findable.Count > 0, what: "something to find");
        LookForAnItem();
        var item = Findable[0];
        if (GameLogicFindPair.Instance is not null)
        {
            if (GameLogicFindPair.Instance.oldItem != item) ClickItem(item);
            item = Findable.First(other => other != item && other.Require<PickItem>().group == item.Require<PickItem>().group);
        }

        Find(item);
        return item;
    }

    /// <summary>Finds everything, until the task panel is empty. Returns the number of finds.</summary>
    public int FindAll()
    {
        for (var finds = 0; ; finds++)
        {
            game.Until(() => Findable.Count > 0 || Search.isNullItems, what: "something to find, or the end of the list");
            if (Search.isNullItems) return finds;

            FindNext();
        }
    }

    public void Find(string name) =>
        Find(Findable.FirstOrDefault(item => item.Name == name) ?? throw new PlayException($"\"{name}\" is not on the task panel."));

    public void Find(Node item)
    {
        ClickItem(item);
        game.Frames(2);
        if (item.Get<PickItem>() is { isPick: false }) throw new PlayException($"A click on \"{item.Name}\" did not find it.");
    }

    /// <summary>Clicks the entrance that leads on from a bridge location.</summary>
    public void TakeEntrance() => ClickItem(Node.FindTagged(PickItem.Tag).Items().First(item => item.isEntrance).Node);

    public void ClickItem(Node item)
    {
        BringIntoView(item);
        Click(item);
    }

    /// <summary>Clicks the picture where nothing listed is near.</summary>
    public void Miss(int times = 1)
    {
        for (var i = 0; i < times; i++) Click(EmptySpot());
    }

    /// <summary>Drags the picture until the middle of the node is in view and can be reached.</summary>
    public void BringIntoView(Node node)
    {
        for (var drag = 0; drag < MostDrags; drag++)
        {
            var view = ViewOf(node);
            if (view.Contains(node.ScreenRect.Center) && PointOn(node) is not null) return;

            var step = Vector2.Clamp(view.Center - node.ScreenRect.Center, -0.7f * view.Size, 0.7f * view.Size);
            var before = node.Position;

            // A shorter drag would count as a click.
            if (step.Length() > 30 && Input.HitAt(view.Center - step / 2)?.GetInParents<ScrollView>() is not null)
                Drag(view.Center - step / 2, view.Center + step / 2);
            if (node.Position == before) game.Wait(0.5f);
        }
    }

    static Rect ViewOf(Node node) =>
        (node.GetInParents<ScrollView>()?.Viewport.ScreenRect ?? node.ScreenRect).Intersect(new Rect(Vector2.Zero, Screen.Size));

    Vector2 EmptySpot()
    {
        Node[] listed = [.. Findable, .. GameLogicDifference.Instance?.selectedItemsLeft ?? []];
        var spots = Enumerable.Range(0, MissProbes * MissProbes)
            .Select(i => Screen.Size * new Vector2(i % MissProbes + 0.5f, i / MissProbes + 0.5f) / MissProbes)
            .Where(spot => Input.HitAt(spot)?.GetInParents<Button>()?.Get<BackCatcher>() is not null)
            .Where(spot => !listed.Any(item => item.ScreenRect.Grown(ClearMiss * BackCatcher.Density).Contains(spot)))
            .OrderBy(spot => Vector2.Distance(spot, Screen.Size / 2));
        return spots.Cast<Vector2?>().FirstOrDefault()
            ?? throw new PlayException("No part of the picture can be clicked without finding something.");
    }
}
