namespace KeepersVoyage.Game;

/// <summary>Selects its button a second after the button appears.</summary>
public sealed class FocusOnEnable : Component
{
    Button m_Button => Require<Button>();

    protected override void OnEnable() => After(1, () => Selection.Select(m_Button.Node));
}
