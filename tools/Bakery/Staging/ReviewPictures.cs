using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>The pictures by which a painter judges a location, assembled from the same cut pieces that the game gets.</summary>
static class ReviewPictures
{
    public static void Save(CutLocation location)
    {
        List<(string Suffix, Func<Cutout, bool> Shows)> views = [("", cutout => cutout.ShownAtFirst)];
        if (location.Cutouts.Count > 0)
        {
            views.Add(("-labelled", cutout => cutout.ShownAtFirst));
            views.Add(("-empty", cutout => cutout.ShownAtFirst && cutout.Figure is not ItemFigure));
        }
        if (location.Cutouts.Any(cutout => !cutout.ShownAtFirst)) views.Add(("-solved", cutout => cutout.Figure is not ItemFigure));

        Parallel.ForEach(views, view =>
        {
            using var bitmap = location.Assembled(view.Shows).ToBitmap();
            if (view.Suffix == "-labelled") Label(bitmap, location.Cutouts);
            bitmap.SavePng(Folders.Review($"{location.Stage.Name}{view.Suffix}.png"));
        });
        Console.WriteLine($"{Folders.Review(location.Stage.Name)}{{{string.Join(',', views.Select(view => view.Suffix))}}}.png");
    }

    static void Label(SKBitmap scene, IEnumerable<Cutout> cutouts)
    {
        using var canvas = new SKCanvas(scene);
        using var font = new SKFont(SKTypeface.Default, 20);
        using var halo = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 5, IsAntialias = true };
        foreach (var cutout in cutouts)
        {
            var frame = cutout.Body.Frame;
            using var ink = new SKPaint { Color = cutout.Figure is ItemFigure ? SKColors.Lime : SKColors.Cyan, IsAntialias = true };
            canvas.DrawText(cutout.Figure.Name, frame.MidX, frame.Top - 6, SKTextAlign.Center, font, halo);
            canvas.DrawText(cutout.Figure.Name, frame.MidX, frame.Top - 6, SKTextAlign.Center, font, ink);
            (ink.IsStroke, ink.StrokeWidth) = (true, 2);
            canvas.DrawRect(frame, ink);
        }
    }
}
