/*
 * Makes buttons that carry a MenuButtons component of their own. The click handler is given that
 * same component, so it can start from its own node and find the dialog around it.
 */
namespace KeepersVoyage.Scenes;

/// <summary>Buttons that carry their own <see cref="MenuButtons"/>, which knows some of them by name.</summary>
static class MenuButton
{
    /// <summary>
    /// The component is created before the button because the click lambda captures it, and is
    /// attached afterwards.
    /// </summary>
    public static Node Wide(string name, string key, Action<MenuButtons> handler, Finish finish = Finish.Glass, string? icon = null)
    {
        var menu = new MenuButtons();
        return TextButton(name, key, () => handler(menu), finish, icon).With(menu);
    }

    public static Node Round(string name, string icon, Action<MenuButtons> handler, Finish finish = Finish.Glass)
    {
        var menu = new MenuButtons();
        return RoundButton(name, icon, () => handler(menu), finish).With(menu);
    }

    /// <summary>The dialog that the button stands in.</summary>
    public static Node Dialog(this MenuButtons menu) =>
        menu.Node.GetInParents<PanelFadeAnimationScript>()?.Node
            ?? throw new InvalidOperationException($"{menu.Node.Path} is in no dialog.");

    /// <summary>
    /// The dialog is looked up at the click, since a button is built before it is placed in one.
    /// </summary>
    public static void Back(MenuButtons menu) => menu.BackButton(menu.Dialog());

    /// <summary>
    /// Without a handler the button goes back, which requires an enclosing dialog.
    /// </summary>
    public static Node Close(Action<MenuButtons>? handler = null)
    {
        var menu = new MenuButtons();
        return CloseButton(() => (handler ?? Back)(menu)).With(menu);
    }
}
