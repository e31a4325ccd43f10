/*
 * Carries the sound, music and dialog volumes and the full-screen state between the settings
 * controls and the game. Enabling the component loads the present values into the controls. Each
 * slider handler writes its new volume to AppController and then calls Apply, which brings the
 * audio and the mute buttons into line. A change reported by GUIParameters refreshes only the
 * full-screen toggle.
 */
namespace KeepersVoyage.Game;

/// <summary>The volume sliders and the full-screen switch. A slider stands at the square root of its volume, as the ear hears it.</summary>
public sealed class VolumeController : Component
{
    public Node soundSlider = Wired<Node>();
    public Node musicSlider = Wired<Node>();
    public Node? dialogSlider;
    public Node? fullscreenModeToogle;

    static AppController App => AppController.Instance;

    Slider soundVolume => soundSlider.Require<Slider>();
    Slider musicVolume => musicSlider.Require<Slider>();
    Slider? dialogVolume => dialogSlider?.Get<Slider>();

    public void ShowVolumes()
    {
        // The root undoes the squaring in the change handlers: a volume of 0.25 puts the slider at
        // 0.5, and 0.5 writes 0.25 back.
        soundVolume.Value = MathF.Sqrt(App.SoundVolume);
        musicVolume.Value = MathF.Sqrt(App.MusicVolume);
        dialogVolume?.Value = MathF.Sqrt(App.DialogVolume);
    }

    public void OnSoundVolumeChange(float position)
    {
        App.SoundVolume = position * position;
        Apply();
    }

    public void OnMusicVolumeChange(float position)
    {
        App.MusicVolume = position * position;
        Apply();
    }

    public void OnDialogVolumeChange(float position)
    {
        App.DialogVolume = position * position;
        Apply();
    }

    public void OnFullscreenModeChanged(bool isOn) => Screen.FullScreen = isOn;

    protected override void OnStart() => GUIParameters.Instance.Follow(this, (_, _) => ShowFullScreen());

    protected override void OnEnable()
    {
        ShowVolumes();
        ShowFullScreen();
    }

    void ShowFullScreen() => fullscreenModeToogle?.Require<Toggle>().IsOn = Screen.FullScreen;

    void Apply()
    {
        App.AudioManager.UpdateVolumes(false);
        foreach (var muteButton in Node.GetAllInChildren<VolumeSetter>()) muteButton.SetOffGO();
    }
}
