namespace KeepersVoyage.Workbench;

/// <summary>
/// What of a picture a player can bring into view in a window of 1280x720: the picture is scaled to fill the room above the
/// bar, may be panned as far as its edges (a panorama without end), and the drawer's tab, the wheel and the lantern stand over
/// its lower corners wherever it is panned.
/// </summary>
public static class ScreenReach
{
    public static readonly Vector2 Window = new(1280, 720);

    /// <summary>The top of the bar, in window pixels from the top, as the bar is laid out at 1280x720.</summary>
    public const float BarTop = 630.5f;

    /// <summary>What stands over the picture above the bar at 1280x720, in window pixels from the top left.</summary>
    public static readonly (string Name, Rect Area)[] Covers =
    [
        ("DrawerTab", new Rect(4.5f, 591.5f, 92.5f, 39)),
        ("MenuButton", new Rect(2.5f, 625.5f, 96.5f, 5)),
        ("HintButton", new Rect(1163.5f, 606, 114, 24.5f)),
    ];

    /// <summary>Window pixels to a pixel of the picture, as the game scales it in the smallest window.</summary>
    public static float Scale(Vector2 picture, bool panorama) =>
        MathF.Max(Window.X / (picture.X * (panorama ? 0.8f : 1)), BarTop / picture.Y);

    /// <summary>The largest share of the box that any one pan brings into view clear of the bar and of what stands over it.</summary>
    public static float ClearShare(Rect box, Vector2 picture, bool panorama)
    {
        const int Pans = 6, Samples = 12;
        var scale = Scale(picture, panorama);
        var (spareX, spareY) = (MathF.Max(0, picture.X * scale - Window.X), MathF.Max(0, picture.Y * scale - BarTop));
        var best = 0f;
        for (var across = 0; across <= Pans; across++)
        {
            for (var down = 0; down <= Pans; down++)
            {
                var shift = new Vector2(-spareX * across / Pans, -spareY * down / Pans);
                var clear = 0;
                for (var i = 0; i < Samples; i++)
                {
                    for (var j = 0; j < Samples; j++)
                    {
                        var point = new Vector2(box.X + box.Width * (i + 0.5f) / Samples, box.Y + box.Height * (j + 0.5f) / Samples) * scale + shift;
                        if (IsClear(point)) clear++;
                    }
                }

                best = MathF.Max(best, clear / (float)(Samples * Samples));
            }
        }

        return best;
    }

    static bool IsClear(Vector2 point) =>
        point.X >= 0 && point.X < Window.X && point.Y >= 0 && point.Y < BarTop && !Covers.Any(cover => cover.Area.Contains(point));
}
