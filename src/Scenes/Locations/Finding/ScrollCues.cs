namespace KeepersVoyage.Scenes;

/// <summary>
/// An arrow at each side of the screen beyond which the picture goes on, so that nobody searches half of it in vain. Where a
/// shelf is given, the four arrows stand in a row in its middle instead, off the picture.
/// </summary>
sealed class ScrollCues(ScrollView view, Node? shelf) : Component
{
    const float Side = 28;
    const float Opacity = 0.85f;
    const float FadeSpeed = 4;

    /// <summary>Less than these shares of the view are not worth pointing out. The bar always takes a little of the height.</summary>
    static readonly Vector2 LeastBeyond = new(0.04f, 0.16f);

    readonly Image left = Arrow(180), right = Arrow(0), up = Arrow(90), down = Arrow(270);

    /// <summary>Once the location is won there is nothing more to search for, and the end screen takes the screen.</summary>
    EndGame? ending;

    public static Node Build(ScrollView view, Node? shelf = null)
    {
        var cues = new ScrollCues(view, shelf);
        return new Node("ScrollCues", cues, cues.left.Node, cues.right.Node, cues.up.Node, cues.down.Node).Stretch();
    }

    protected override void OnStart() => ending = Node.Find("GameController")?.Get<EndGame>();

    protected override void OnFrame()
    {
        var (picture, seen) = (Reachable(), view.Viewport.ScreenRect);
        var isEndless = PanoramaScrollingManager.Instance is not null;
        var least = LeastBeyond * seen.Size;
        var (toLeft, toRight) = (isEndless || seen.X - picture.X > least.X, isEndless || picture.Right - seen.Right > least.X);
        var (toTop, toBottom) = (picture.Top - seen.Top > least.Y, seen.Y - picture.Y > least.Y);
        if (ending is { IsWon: true }) toLeft = toRight = toTop = toBottom = false;
        if (shelf is not null)
        {
            var fit = Math.Min(1, shelf.Height * 0.8f / Side);
            var (middle, step) = (shelf.ScreenRect.Center, new Vector2(Side * fit * Node.ScreenScale.X, 0));
            foreach (var arrow in (Image[])[left, right, up, down]) arrow.Node.SetScale(fit);
            Show(left, toLeft, middle - step * 1.5f);
            Show(down, toBottom, middle - step * 0.5f);
            Show(up, toTop, middle + step * 0.5f);
            Show(right, toRight, middle + step * 1.5f);
            return;
        }

        var inset = Side / 2 * Node.ScreenScale.X;
        Show(left, toLeft, new Vector2(inset, seen.Center.Y));
        Show(right, toRight, new Vector2(Screen.Width - inset, seen.Center.Y));
        Show(up, toTop, new Vector2(Screen.Width / 2f, seen.Top - inset));
        Show(down, toBottom, new Vector2(Screen.Width / 2f, seen.Y + inset));
    }

    static Image Arrow(float degrees)
    {
        var arrow = Icon("right", Side).Turned(degrees).Require<Image>();
        arrow.Alpha = 0;
        return arrow;
    }

    static void Show(Image arrow, bool shown, Vector2 place)
    {
        arrow.Alpha = Math.Clamp(arrow.Alpha + (shown ? 1 : -1) * FadeSpeed * Clock.Delta, 0, Opacity);
        arrow.Node.Position = place;
    }

    /// <summary>The stretch of the picture that this play keeps to, on screen.</summary>
    Rect Reachable()
    {
        var picture = view.Content.ScreenRect;
        if (GameLogicFind.Live is not { } logic) return picture;

        var focus = logic.currentRect.Scaled(picture.Width / logic.levelSize.X);
        return picture with { X = picture.X + focus.X, Width = focus.Width };
    }
}
