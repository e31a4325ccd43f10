/*
 * Sets up the single full-screen view and, in the difference mode, two half-screen copies whose
 * scroll views report to one shared ScrollToFinger. AddViews comes first in the build, because
 * Assemble attaches the components that later steps require from the view's nodes.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Scenes;

// The cameras, canvases and scroll views through which the painting is seen.
sealed partial class LocationScene
{
    readonly LevelView leftView = new("Left"), rightView = new("Right");

    bool IsPuzzle => Mode is GameType.Puzzle or GameType.JigsawPuzzle;
    /// <summary>
    /// The panorama flag in play counts only outside the difference and puzzle modes.
    /// </summary>
    bool IsPanorama => play.Flag("panorama") && Mode != GameType.Difference && !IsPuzzle;

    void AddViews()
    {
        roots.AddRange(view.Assemble(layout, Rect.Unit));
        view.Camera.Tagged(Camera.MainTag);
        view.Art.Add(new PuzzleResiser());
        bar.LevelPanel = view.Panel;
        if (Mode == GameType.Difference) AddCopies();
    }

    /// <summary>Last of all, when everything that has to go round stands on the picture.</summary>
    void CloseThePanorama()
    {
        if (IsPanorama) new Panorama(view, layout).Close();
    }

    void AddCopies()
    {
        roots.AddRange(leftView.Assemble(layout, new Rect(0, 0, 0.5f, 1)));
        roots.AddRange(rightView.Assemble(layout, new Rect(0.5f, 0, 0.5f, 1)));
        (bar.FirstLevelPanel, bar.SecondLevelPanel) = (leftView.Panel, rightView.Panel);

        // Made before the handlers are set, since both scroll views call into this one object.
        var link = gameController.Add(new ScrollToFinger { levelLeft = leftView.Scroll, levelRight = rightView.Scroll });
        (leftView.Scroll.Scrolled, rightView.Scroll.Scrolled) = (link.ScrollFingerLeft, link.ScrollFingerRight);
        leftView.Panel.Add(new MouseOverControl());
        rightView.Panel.Add(new MouseOverControl());
        // The selector holds the nodes of all three views, so the single one is hidden here only
        // when there is no selector.
        if (HasSelector) return;

        view.BackgroundCanvas.Hidden();
        view.Canvas.Hidden();
    }
}
