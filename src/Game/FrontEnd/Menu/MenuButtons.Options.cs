/*
 * Changes a setting on the controller first and then refreshes whatever displays it: ApplyVolumes
 * for sound and music, ShowSize for the interface. Sizes and maps step through Wrapped, so both
 * run in a circle.
 */
namespace KeepersVoyage.Game;

// Muting, the interface's size and the pages of the map.
public sealed partial class MenuButtons
{
    const float Silence = 0.01f;
    const int SizeCount = 3;

    public void SoundButton()
    {
        App.SoundVolume = Toggled(App.SoundVolume);
        ApplyVolumes();
    }

    public void MusicButton()
    {
        App.MusicVolume = Toggled(App.MusicVolume);
        ApplyVolumes();
    }

    public void MusicAndSoundButton()
    {
        // The sound volume decides for both: with sound at 0 and music at 1, both become 1.
        App.MusicVolume = App.SoundVolume = Toggled(App.SoundVolume);
        ApplyVolumes();
    }

    public void NextSizeButton() => StepSize(1);

    public void PreviousSizeButton() => StepSize(-1);

    public void OpenMapIndex(int index)
    {
        if (Holder is { } holder && index >= 0 && index < holder.gameMaps.Count) holder.ShowMap(index);
    }

    public void NextMap() => StepMap(1);

    public void PreviousMap() => StepMap(-1);

    /// <summary>
    /// The earlier level isn't kept: 0.4 goes to 0, and then to 1.
    /// </summary>
    static float Toggled(float volume) => volume > Silence ? 0 : 1;

    /// <summary>
    /// Adding the count keeps a step back from going negative: -1 of 3 gives 2, and 3 gives 0. A
    /// count of 0 would throw, hence the check in StepMap.
    /// </summary>
    static int Wrapped(int index, int count) => (index + count) % count;

    static void StepMap(int step)
    {
        if (Holder is { gameMaps.Count: > 0 } holder) holder.ShowMap(Wrapped(holder.currentMapIndex + step, holder.gameMaps.Count));
    }

    static void StepSize(int step)
    {
        MenuSound.Click();
        // Cycles through the values 0 to 2; a size of Null is left unset.
        if (App.UISize != GameSettings.UISize.Null) App.UISize = (GameSettings.UISize)Wrapped((int)App.UISize + step, SizeCount);

        ShowSize();
    }

    static void ShowSize()
    {
        Node.Find("OptionsPanel")?.SetScale(App.GetUIScale());
        if (App.UISize != GameSettings.UISize.Null) Node.Find("SizeText")?.ShowText($"{App.UISize} size");
    }

    void ApplyVolumes()
    {
        App.AudioManager.UpdateVolumes(false);
        MenuSound.Click();
        Get<VolumeSetter>()?.SetOffGO();
        Node.GetInParents<VolumeController>()?.ShowVolumes();
    }
}
