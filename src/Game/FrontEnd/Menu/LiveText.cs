namespace KeepersVoyage.Game;

/// <summary>A label whose text key is chosen while the game runs, and which follows every change of language.</summary>
public sealed class LiveText : Component
{
    string key = "";

    public static void Show(Node node, string key)
    {
        var text = node.Get<LiveText>() ?? node.Add(new LiveText());
        text.key = key;
        text.Refresh();
    }

    protected override void OnCreate() => LanguageController.Instance.Follow(this, (_, _) => Refresh());

    void Refresh() => Node.GetInChildren<Label>()?.Text = LanguageController.Instance.GetString(key);
}
