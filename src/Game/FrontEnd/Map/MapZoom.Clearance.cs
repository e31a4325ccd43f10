namespace KeepersVoyage.Game;

// Where the map comes to rest by itself, every bubble on it can be read whole, and no place on it is left half hidden under the
// buttons that stand over it.
public sealed partial class MapZoom
{
    /// <summary>Screen pixels kept between a place and a button.</summary>
    const float Clearance = 4;

    /// <summary>Screen pixels kept between a bubble and the view's edge.</summary>
    const float Margin = 12;

    /// <summary>How long the map takes to make way for a bubble that appears on it.</summary>
    const float GlideSeconds = 0.7f;

    /// <summary>Set when the map opens, wherever it opens, after a change of the screen, and when a bubble appears on it.</summary>
    bool clearancePending = true;

    /// <summary>Set when a bubble appears on the map, which then glides clear rather than jump.</summary>
    bool clearanceGlides;

    /// <summary>The way that the map has still to go to make way for a bubble, in its own units, and how far along it it is.</summary>
    Vector2 glide;
    float glided = 1;

    static Node? buttons => MainMenuObjectHolder.Instance?.mobileUIPanel;

    /// <summary>Comes to rest again once a bubble has been pointed at a place, so that it and its place can be read.</summary>
    public void BringBubblesIntoView() => clearancePending = clearanceGlides = true;

    /// <summary>
    /// Moves the map, within its limits, by the least that shows every bubble on it whole, with its place, in the view and clear of
    /// the buttons, and then leaves the fewest places unseen: under a button or a bubble, or pushed out of the view that showed them.
    /// </summary>
    void StandClearOfButtons()
    {
        var glides = clearanceGlides;
        clearancePending = clearanceGlides = false;
        glided = 1;
        if (thisRT.Parent is not { } space || space.Get<ScrollView>() is not { } scroll || buttons is not { ActiveInHierarchy: true } panel)
            return;

        // On the scene's first frame the buttons are not laid out in their rows yet.
        Layout.Update(panel);
        scroll.KeepWithinLimits();
        List<Rect> news = [.. NewsOverTheMap(panel).Select(cover => cover.Grown(Clearance))];
        List<Rect> covers = [.. panel.GetAllInChildren<Button>().Select(button => button.Node.ScreenRect.Grown(Clearance)), .. news];
        var view = scroll.Viewport.ScreenRect;
        var (across, down) = Slack(view);

        // Only a place that some shift could bring under a button has a say; and once the player looks at the map, as a bubble comes
        // onto it, each place wholly in view too, which the shift should keep there.
        var reach = new Vector2(Math.Max(-across.Min, across.Max), Math.Max(-down.Min, down.Max));
        List<Rect> places = [], shown = [];
        foreach (var place in PlaceOutlines())
        {
            if (glides && view.Contains(place)) shown.Add(place);
            else if (covers.Exists(cover => cover.Overlaps(Grown(place, reach)))) places.Add(place);
        }

        List<Rect> bubbles = [.. BubbleOutlines()];
        var inside = view.Grown(-Margin);

        var (best, bestShift) = (Score(bubbles, places, shown, covers, news, view, inside, glides, Vector2.Zero), Vector2.Zero);
        if (best is { Unread: 0, UnderNews: 0, Hidden: 0, Lost: 0 }) return;

        var xs = Stops(across, places, shown, bubbles, covers, view, inside, rect => (rect.X, rect.Right));
        foreach (var y in Stops(down, places, shown, bubbles, covers, view, inside, rect => (rect.Y, rect.Top)))
        {
            foreach (var x in xs)
            {
                var shift = new Vector2(x, y);
                var tried = Score(bubbles, places, shown, covers, news, view, inside, glides, shift);
                if (tried.CompareTo(best) < 0) (best, bestShift) = (tried, shift);
            }
        }

        var move = bestShift / space.ScreenScale;
        if (!glides) thisRT.AnchoredPosition += move;
        else (glide, glided) = (move, 0);
    }

    /// <summary>
    /// One frame of the glide by which the map makes way for a bubble: it eases in and out, and only adds its own step to where the
    /// map is, so that a player who drags meanwhile keeps the drag.
    /// </summary>
    void Glide()
    {
        var before = Ease.InOutSine.At(glided);
        glided = Math.Min(1, glided + Clock.Delta / GlideSeconds);
        thisRT.AnchoredPosition += glide * (Ease.InOutSine.At(glided) - before);
    }

    /// <summary>How far the map may go each way on screen, its limits kept.</summary>
    ((float Min, float Max) Across, (float Min, float Max) Down) Slack(Rect view)
    {
        var map = thisRT.ScreenRect;
        return (map.Width > view.Width ? (view.Right - map.Right, view.X - map.X) : (0, 0),
            map.Height > view.Height ? (view.Top - map.Top, view.Y - map.Y) : (0, 0));
    }

    /// <summary>
    /// Turns a bubble on the map, if need be, to the first side from which it hides no place but its own, beginning with the side
    /// that it was given: a message hanging over a neighbouring place would hide what the player may be looking for.
    /// </summary>
    public void TurnClearOfPlaces(PopupInfoBubbleManager bubble)
    {
        if (bubble.Target is not { } target) return;

        var given = bubble.Arrow;
        List<Rect> others = [.. PlaceOutlines(except: target)];
        foreach (var side in Sides.Prepend(given))
        {
            bubble.PointFrom(side);
            if (!others.Exists(bubble.UnrolledRect.Overlaps)) return;
        }

        bubble.PointFrom(given);
    }

    /// <summary>The sides to try, nearest to the usual one below the place first.</summary>
    static readonly PopupInfoBubbleManager.BubbleArrowPosition[] Sides =
    [
        PopupInfoBubbleManager.BubbleArrowPosition.leftTop, PopupInfoBubbleManager.BubbleArrowPosition.rightTop,
        PopupInfoBubbleManager.BubbleArrowPosition.centerBottom, PopupInfoBubbleManager.BubbleArrowPosition.leftBottom,
        PopupInfoBubbleManager.BubbleArrowPosition.rightBottom, PopupInfoBubbleManager.BubbleArrowPosition.left,
        PopupInfoBubbleManager.BubbleArrowPosition.right,
    ];

    /// <summary>Each drawn place on the map: a location's porthole, name and tallies, or a bunch's; not the pointer over it.</summary>
    IEnumerable<Rect> PlaceOutlines(Node? except = null)
    {
        var locations = thisRT.GetAllInChildren<SelectLevel>().Select(level => (level.Node, Marker: level.whiteBackground));
        var bunches = thisRT.GetAllInChildren<BunchButtonManager>().Select(bunch => (bunch.Node, Marker: bunch.currentLocationPointer));
        foreach (var (place, marker) in locations.Concat(bunches))
        {
            if (except is not null && Holds(place, except)) continue;

            var parts = place.Children.Where(part => part.ActiveInHierarchy && part != marker).Select(part => part.ScreenRect).ToList();
            if (parts.Count > 0) yield return parts.Aggregate((outline, part) => outline.Union(part));
        }
    }

    /// <summary>The bubbles that stand beside the buttons, over the map, as they will be once unrolled: a place hides under them too.</summary>
    static IEnumerable<Rect> NewsOverTheMap(Node buttons) =>
        buttons.GetInParents<Canvas>()?.Node.GetAllInChildren<PopupInfoBubbleManager>().Select(bubble => bubble.UnrolledRect) ?? [];

    /// <summary>Each bubble on the map, as it will be once unrolled, together with the place that it points at.</summary>
    IEnumerable<Rect> BubbleOutlines() =>
        from bubble in thisRT.GetAllInChildren<PopupInfoBubbleManager>()
        where bubble.Target is { ActiveInHierarchy: true }
        select bubble.UnrolledRect.Union(bubble.Target!.ScreenRect);

    /// <summary>
    /// No shift, the two limits, every shift that just brings a place's or a bubble's edge clear of a button's, every shift that
    /// just brings a bubble's edge inside the view, and every shift that takes a place in view just to the view's edge.
    /// </summary>
    static List<float> Stops(
        (float Min, float Max) range, List<Rect> places, List<Rect> shown, List<Rect> bubbles, List<Rect> covers, Rect view, Rect inside,
        Func<Rect, (float Low, float High)> side)
    {
        List<float> stops = [0, range.Min, range.Max];
        foreach (var (shape, cover) in places.Concat(shown).Concat(bubbles).SelectMany(shape => covers.Select(cover => (side(shape), side(cover)))))
            stops.AddRange([cover.Low - shape.High, cover.High - shape.Low]);
        var (low, high) = side(inside);
        foreach (var bubble in bubbles.Select(side)) stops.AddRange([low - bubble.Low, high - bubble.High]);
        (low, high) = side(view);
        foreach (var place in shown.Select(side)) stops.AddRange([low - place.Low, high - place.High]);
        return [.. stops.Where(stop => stop >= range.Min && stop <= range.Max).Distinct()];
    }

    /// <summary>
    /// What a shift leaves wrong, the worst first: the bubbles that could not be read; the places under the bubbles beside the
    /// buttons; the places under a button; the places that the view showed whole and would no longer; and then how far it goes. While
    /// the player looks at the map, a place that would show less than half of itself is not counted under a button, since the way to
    /// clear its sliver would push whole places out of the view.
    /// </summary>
    static (int Unread, int UnderNews, int Hidden, int Lost, float Length) Score(
        List<Rect> bubbles, List<Rect> places, List<Rect> shown, List<Rect> covers, List<Rect> news, Rect view, Rect inside, bool watched,
        Vector2 shift) =>
        (Unread(bubbles, covers, inside, shift), Hidden(places, news, shift) + Hidden(shown, news, shift),
            places.Concat(shown).Select(place => Moved(place, shift))
                .Count(place => covers.Exists(place.Overlaps) && (!watched || ShareInside(place, view) >= 0.5f)),
            shown.Count(place => !view.Contains(Moved(place, shift))), shift.LengthSquared());

    /// <summary>The share of a rectangle that lies inside another.</summary>
    static float ShareInside(Rect rect, Rect view)
    {
        var common = rect.Intersect(view);
        return Math.Max(0, common.Width) * Math.Max(0, common.Height) / (rect.Width * rect.Height);
    }

    static int Hidden(List<Rect> places, List<Rect> covers, Vector2 shift) =>
        places.Count(place => covers.Exists(cover => cover.Overlaps(Moved(place, shift))));

    /// <summary>How many bubbles would pass the view's edge, or lie under a button.</summary>
    static int Unread(List<Rect> bubbles, List<Rect> covers, Rect view, Vector2 shift) =>
        bubbles.Select(bubble => Moved(bubble, shift)).Count(bubble => !view.Contains(bubble) || covers.Exists(bubble.Overlaps));

    static bool Holds(Node place, Node part)
    {
        for (var node = part; node is not null; node = node.Parent)
        {
            if (node == place) return true;
        }

        return false;
    }

    static Rect Moved(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    static Rect Grown(Rect rect, Vector2 by) => Rect.Between(rect.Min - by, rect.Max + by);
}
