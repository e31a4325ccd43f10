namespace KeepersVoyage.Bakery.Staging;

/// <summary>
/// Paints a single picture with nothing to find in it, such as a puzzle's. Its folder holds only the backdrop and
/// preview.
/// </summary>
public abstract class ReadyMadePainter : LocationPainter
{
    protected override int FewestTasks => 0;

    protected override Colour Ambient => "#7c7a78";
}
