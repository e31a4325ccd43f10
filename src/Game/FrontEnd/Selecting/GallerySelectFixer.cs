namespace KeepersVoyage.Game;

/// <summary>Makes the gallery's first selection once its cards exist.</summary>
public sealed class GallerySelectFixer : Component
{
    protected override void OnStart() => Run(SelectAfterTwoFrames());

    IEnumerable<Wait> SelectAfterTwoFrames()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Require<UISelectionFixer>().SetCustomButtonSelected();
    }
}
