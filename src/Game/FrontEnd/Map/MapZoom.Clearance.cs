namespace KeepersVoyage.Game;

// Where the map comes to rest by itself, no place on it is left half hidden under the buttons that stand over it.
public sealed partial class MapZoom
{
    /// <summary>Screen pixels kept between a place and a button.</summary>
    const float Clearance = 4;

    /// <summary>Set when the map opens, wherever it opens, and after a change of the screen.</summary>
    bool clearancePending = true;

    static Node? buttons => MainMenuObjectHolder.Instance?.mobileUIPanel;

    /// <summary>Moves the map, within its limits, by the least that leaves the fewest places under a button.</summary>
    void StandClearOfButtons()
    {
        clearancePending = false;
        if (thisRT.Parent is not { } space || space.Get<ScrollView>() is not { } scroll || buttons is not { ActiveInHierarchy: true } panel)
            return;

        // On the scene's first frame the buttons are not laid out in their rows yet.
        Layout.Update(panel);
        scroll.KeepWithinLimits();
        List<Rect> covers = [.. panel.GetAllInChildren<Button>().Select(button => button.Node.ScreenRect.Grown(Clearance))];
        var (across, down) = Slack(scroll.Viewport.ScreenRect);

        // Only a place that some shift could bring under a button has a say.
        var reach = new Vector2(Math.Max(-across.Min, across.Max), Math.Max(-down.Min, down.Max));
        List<Rect> places = [.. PlaceOutlines().Where(place => covers.Exists(cover => cover.Overlaps(Grown(place, reach))))];
        var (fewest, least) = (Hidden(places, covers, Vector2.Zero), Vector2.Zero);
        if (fewest == 0) return;

        var xs = Stops(across, places, covers, rect => (rect.X, rect.Right));
        foreach (var y in Stops(down, places, covers, rect => (rect.Y, rect.Top)))
        {
            foreach (var x in xs)
            {
                var shift = new Vector2(x, y);
                var hidden = Hidden(places, covers, shift);
                if (hidden < fewest || (hidden == fewest && shift.LengthSquared() < least.LengthSquared())) (fewest, least) = (hidden, shift);
            }
        }

        thisRT.AnchoredPosition += least / space.ScreenScale;
    }

    /// <summary>How far the map may go each way on screen, its limits kept.</summary>
    ((float Min, float Max) Across, (float Min, float Max) Down) Slack(Rect view)
    {
        var map = thisRT.ScreenRect;
        return (map.Width > view.Width ? (view.Right - map.Right, view.X - map.X) : (0, 0),
            map.Height > view.Height ? (view.Top - map.Top, view.Y - map.Y) : (0, 0));
    }

    /// <summary>Each drawn place on the map: a location's porthole, name and tallies, or a bunch's; not the pointer over it.</summary>
    IEnumerable<Rect> PlaceOutlines()
    {
        var locations = thisRT.GetAllInChildren<SelectLevel>().Select(level => (level.Node, Marker: level.whiteBackground));
        var bunches = thisRT.GetAllInChildren<BunchButtonManager>().Select(bunch => (bunch.Node, Marker: bunch.currentLocationPointer));
        foreach (var (place, marker) in locations.Concat(bunches))
        {
            var parts = place.Children.Where(part => part.ActiveInHierarchy && part != marker).Select(part => part.ScreenRect).ToList();
            if (parts.Count > 0) yield return parts.Aggregate((outline, part) => outline.Union(part));
        }
    }

    /// <summary>No shift, the two limits, and every shift that just brings a place's edge clear of a button's.</summary>
    static List<float> Stops((float Min, float Max) range, List<Rect> places, List<Rect> covers, Func<Rect, (float Low, float High)> side)
    {
        List<float> stops = [0, range.Min, range.Max];
        foreach (var (place, cover) in places.SelectMany(place => covers.Select(cover => (side(place), side(cover)))))
            stops.AddRange([cover.Low - place.High, cover.High - place.Low]);
        return [.. stops.Where(stop => stop >= range.Min && stop <= range.Max).Distinct()];
    }

    static int Hidden(List<Rect> places, List<Rect> covers, Vector2 shift) =>
        places.Count(place => covers.Exists(cover => cover.Overlaps(place with { X = place.X + shift.X, Y = place.Y + shift.Y })));

    static Rect Grown(Rect rect, Vector2 by) => Rect.Between(rect.Min - by, rect.Max + by);
}
