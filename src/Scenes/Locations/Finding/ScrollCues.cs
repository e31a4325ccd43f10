namespace KeepersVoyage.Scenes;

/// <summary>An arrow at each side of the screen beyond which the picture goes on, so that nobody searches half of it in vain.</summary>
sealed class ScrollCues(ScrollView view, Image left, Image right) : Component
{
    /// <summary>Less than this share of the view's width is not worth pointing out.</summary>
    const float LeastBeyond = 0.04f;

    const float Opacity = 0.85f;
    const float FadeSpeed = 4;

    public static Node Build(ScrollView view)
    {
        var left = Arrow("left", Align.Left);
        var right = Arrow("right", Align.Right);
        return new Node("ScrollCues", new ScrollCues(view, left.Require<Image>(), right.Require<Image>()), left, right).Stretch();
    }

    protected override void OnFrame()
    {
        var (picture, seen) = (Reachable(), view.Viewport.ScreenRect);
        var isEndless = PanoramaScrollingManager.Instance is not null;
        Show(left, isEndless || seen.X - picture.X > LeastBeyond * seen.Width);
        Show(right, isEndless || picture.Right - seen.Right > LeastBeyond * seen.Width);
    }

    static Node Arrow(string icon, Align side)
    {
        var arrow = Icon(icon, 30).Named(icon).At(side, 0, 20);
        arrow.Require<Image>().Alpha = 0;
        return arrow;
    }

    static void Show(Image arrow, bool shown) =>
        arrow.Alpha = Math.Clamp(arrow.Alpha + (shown ? 1 : -1) * FadeSpeed * Clock.Delta, 0, Opacity);

    /// <summary>The stretch of the picture that this play keeps to, on screen.</summary>
    Rect Reachable()
    {
        var picture = view.Content.ScreenRect;
        if (GameLogicFind.Live is not { } logic) return picture;

        var focus = logic.currentRect.Scaled(picture.Width / logic.levelSize.X);
        return focus with { X = picture.X + focus.X };
    }
}
