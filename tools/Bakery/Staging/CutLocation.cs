namespace KeepersVoyage.Bakery.Staging;

/// <summary>A figure's pictures: its shading, itself, and the scenery in front of it. The first and last may be empty.</summary>
sealed record Cutout(Figure Figure, Patch Shading, Patch Body, Patch Occluder)
{
    /// <summary>The share of an item that is not covered.</summary>
    public double Visible { get; init; }

    /// <summary>How far an item's colours lie from those around it, from 0 to 1.</summary>
    public double Contrast { get; init; }

    public bool ShownAtFirst => Figure is ItemFigure or ActorFigure { Hidden: false };
}

sealed record CutLayer(ParallaxLayer Layer, IReadOnlyList<Patch> Pictures);

/// <summary>A location as the game gets it.</summary>
sealed record CutLocation(Stage Stage, Patch Backdrop, IReadOnlyList<Cutout> Cutouts, IReadOnlyList<CutLayer> Layers)
{
    /// <summary>The whole picture with some of its figures. Occluders are always there, as they are in the game.</summary>
    public Patch Assembled(Func<Cutout, bool> shows) => Patch.Stacked(Stage.Frame,
    [
        .. Layers.Where(cut => cut.Layer.Behind).SelectMany(cut => cut.Pictures),
        Backdrop,
        .. Cutouts.SelectMany(cutout => shows(cutout) ? [cutout.Shading, cutout.Body, cutout.Occluder] : new[] { cutout.Occluder }),
        .. Layers.Where(cut => !cut.Layer.Behind).SelectMany(cut => cut.Pictures),
    ]);
}
