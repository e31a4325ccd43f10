/*
 * Lays out the reward table as shelves, either all locations in a scrolling dialog or a single one
 * for the end screen. Both ways read StandReward.All, make a StandRowManager through RowOf and
 * build their places with Slots, so a change to a slot shows in both. In the dialog, Shelf adds a
 * picture and the stars of the location, and OpensAtLastVisit picks the scroll position whenever
 * the dialog is enabled.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The shelves of rewards: all of them in a dialog, or one location's alone for its end screen.</summary>
static class RewardStand
{
    const float PlankHeight = 26;

    /// <summary>The dialog for the map and the end screen.</summary>
    public static Node Panel(Action<Node> close)
    {
        var box = Surface("Box", Skin.Panel).At(0, -8).Sized(1020, 660);
        // The box is wrapped while still empty and filled afterwards, because the close button has
        // to hand the finished dialog to the caller.
        var dialog = Modal("MainStandPanel", box);
        // GroupBy keeps the order in which locations first appear, so the table decides the order
        // of the shelves even if lines of one location lie apart.
        var shelves = ScrollList("Shelves", 6, StandReward.All.GroupBy(reward => reward.Location).Select(Shelf));
        box.With(
            shelves.With(new OpensAtLastVisit()).Stretch(new Insets(48, 36, 88, 56)),
            ScrollBar(shelves.Require<ScrollView>()),
            Title("Rewards"),
            CloseButton(() => close(dialog)));
        return dialog;
    }

    /// <summary>The end screen's teaching finds the slots as the children of the content's first child.</summary>
    public static Node Line(string location) => new("StandInLinePanel",
        Plank(),
        new Node("ViewportPanel", new Node("ContentPanel",
            Slots(StandReward.All.Where(reward => reward.Location == location), spacing: 30)
                .With(RowOf(location)).Stretch(new Insets(0, PlankHeight - 2, 0, 0))).Stretch()).Stretch());

    /// <summary>
    /// The slider and the list drive each other. A share of 0.25 sets the list to 0.75, and the
    /// follower reads 1 - 0.75 = 0.25 back, so both directions must keep the same inversion.
    /// </summary>
    static Node ScrollBar(ScrollView list)
    {
        var bar = SliderBar("ScrollBar", out var slider).At(450, -8).Sized(480, 44).Turned(-90);
        slider.Fill?.Hidden();
        slider.Changed = share => list.NormalizedPosition = new Vector2(0, 1 - share);
        return bar.With(new Follower(() => slider.Value = 1 - list.NormalizedPosition.Y));
    }

    /// <summary>
    /// The index is looked up from the same name, so the two fields agree.
    /// </summary>
    static StandRowManager RowOf(string location) => new() { levelName = location, levelIndex = HelpFunctions.GetLocationIndex(location) };

    static Node Shelf(IGrouping<string, StandReward> rewards)
    {
        var row = RowOf(rewards.Key);
        // OpensAtLastVisit finds the shelf by this name, so the prefix and the key must match the
        // lookup there.
        return new Node($"Shelf_{rewards.Key}",
            Plank().Keep(out row.split),
            new Node("Row", row,
                LocationPicture(row).At(Align.BottomLeft, 22, 2),
                Progress(row).At(Align.Left, 214).Sized(170, 96),
                Slots(rewards, spacing: 16).At(Align.BottomRight, -8).Sized(480, StandSlot.Side))
                .Stretch(new Insets(0, PlankHeight + 4, 0, 0))).Sized(0, 146);
    }

    /// <summary>
    /// The anchors span the bottom edge with no height of their own. The insets 4 and -30 then
    /// leave 26, which is PlankHeight.
    /// </summary>
    static Node Plank() =>
        Picture("Plank", Skin.Plank.Tall(60), new Shadow { Color = Skin.Ink.WithAlpha(0.25f), Offset = new Vector2(0, -4) })
        .Anchored(Vector2.Zero, Vector2.UnitX, new Insets(0, 4, 0, -PlankHeight - 4));

    /// <summary>
    /// The gap goes to the layout and to each slot, which limits its glow by it. On a shelf, four
    /// slots take 4 * 104 + 3 * 16 = 464 of the 480 available.
    /// </summary>
    static Node Slots(IEnumerable<StandReward> rewards, float spacing) =>
        new Node("Slots", new RowLayout { Spacing = spacing, Align = Align.Bottom }).With(rewards.Select(reward => StandSlot.Build(reward, spacing)));

    static Node LocationPicture(StandRowManager row) =>
        Surface($"Visit_{row.levelName}", Skin.Well, new Button(row.LoadLevel), new ControlLook(), new StandLocationHelper(),
            Picture("Painting", HudSkin.Preview(row.levelName)).Stretch(6),
            Picture("Lock", null, Picture("Padlock", Skin.Lock).Sized(64)).Tinted(Skin.Night.WithAlpha(0.78f))
                .Stretch(6).Keep(out row.levelImageLock))
            .Sized(180, 106).Keep(out row.levelImage);

    static Node Progress(StandRowManager row) => new("Progress",
        Text("Name", AppController.Instance.GetLevelNameKeyForLevel(row.levelName), Lettering.Heading with { Size = 22 })
            .Anchored(0, 0.4f, 1, 1),
        StarRow.Build(34, row.stars).At(Align.Bottom, 0, 4));

    /// <summary>Scrolls the shelf of the location last played to the middle, each time the stand opens.</summary>
    sealed class OpensAtLastVisit : Component
    {
        protected override void OnEnable() => Run(Scroll());

        IEnumerable<Wait> Scroll()
        {
            // The shelf's position is read below, so the layout needs its chance to set it first.
            yield return Wait.EndOfFrame;

            var list = Require<ScrollView>();
            // Without a shelf of that name the list stays where it is.
            if (list.Content.Child($"Shelf_{HelpFunctions.GetSceneName(AppController.Instance.LastPlayedGameLevel)}") is not { } shelf)
                yield break;

            // Positions below the top are negative. For a shelf at -700 in a view 500 high the
            // content moves up by 700 - 250 = 450. Near either end this goes too far, which is why
            // KeepWithinLimits follows.
            list.Content.AnchoredPosition = new Vector2(0, -shelf.AnchoredPosition.Y - Node.Height / 2);
            list.KeepWithinLimits();
        }
    }
}
