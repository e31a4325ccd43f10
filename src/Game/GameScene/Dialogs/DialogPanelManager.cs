/*
 * Shows a title with a message or, when the info argument is empty and there is a bigText node,
 * the title alone on that larger label. SetDialog sets each part's visibility both ways, so the
 * box can be refilled in any order, and OkButton closes it and asks for its node to be destroyed.
 */
namespace KeepersVoyage.Game;

/// <summary>The game's one message box.</summary>
public sealed class DialogPanelManager : Component
{
    public Node titleText = Wired<Node>(), infoText = Wired<Node>(), okButton = Wired<Node>();

    /// <summary>Shows a title that comes without a message.</summary>
    public Node? bigText;

    Label? titleTextText => titleText.GetInChildren<Label>();

    Label infoTextText => infoText.Require<Label>();

    Label? bigTextText => bigText?.Require<Label>();

    Label? okButtonText => okButton.GetInChildren<Label>();

    public void SetDialog(string title, string info)
    {
        var titleAlone = info == "" && bigText is not null;
        titleText.SetActive(!titleAlone);
        infoText.SetActive(!titleAlone);
        bigText?.SetActive(titleAlone);

        (titleAlone ? bigTextText : titleTextText)?.Text = Wording.Of(title);
        infoTextText.Text = Wording.Of(info);
    }

    public void OkButton()
    {
        MenuSound.Click();
        KeyInputManager.Instance.DeactivateDialog(Node, destroy: true);
    }

    protected override void OnCreate() => okButtonText?.Text = Wording.Of("alert_ok");
}
