namespace KeepersVoyage.Game;

/// <summary>Shrinks the end dialog until it fits the screen with a margin, clear of the strip that a banner may take.</summary>
public sealed class EndScreenResizer : Component
{
    const float MostOfScreen = 0.9f;

    public Node Panel = Wired<Node>();

    public void ResizeDialog()
    {
        if (Node.Parent is not { } screen) return;

        var banner = HelpFunctions.GetBoolConfig("showBanner") ? AppController.Instance.adsManager.bannerHeightInPercent : 0;
        var fit = screen.Size * new Vector2(1, 1 - banner) * MostOfScreen / Panel.Size;
        Panel.SetScale(Math.Min(Math.Min(fit.X, fit.Y), 1));
        Panel.AnchoredPosition = new Vector2(0, banner * screen.Height / 2);
    }

    protected override void OnCreate()
    {
        ResizeDialog();
        GUIParameters.Instance.Follow(this, (_, _) => ResizeDialog());
    }
}
