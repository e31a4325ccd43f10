/*
 * Picks the music or sound volume by its own name and shows either the button's image or the off
 * node, on creation and at each SetOffGO call.
 */
namespace KeepersVoyage.Game;

/// <summary>Shows on the menu's music or sound button whether it is switched off.</summary>
public sealed class VolumeSetter : Component
{
    const float Silent = 0.01f;

    public Node OffGO = Wired<Node>();

    public void SetOffGO()
    {
        float? volume = Name switch
        {
            "MusicButton" => AppController.Instance.MusicVolume,
            "SoundButton" => AppController.Instance.SoundVolume,
            _ => null,
        };

        // Under another name nothing changes; a volume of exactly 0.01 counts as off.
        if (volume is not null) Show(isOn: volume > Silent);
    }

    protected override void OnCreate() => SetOffGO();

    void Show(bool isOn)
    {
        Require<Image>().Color = Color.White.WithAlpha(isOn ? 1 : 0);
        OffGO.SetActive(!isOn);
    }
}
