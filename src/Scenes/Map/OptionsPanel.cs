/*
 * Builds the options dialog: volumes at the left, language, interface size and full screen at the
 * right, and privacy and reset buttons below. One VolumeController receives the changes of the
 * sliders and the full screen box and holds references to them. The language has its own manager,
 * while the other buttons act through MenuButtons. Build finally scales the box up and the whole
 * panel by the interface's size, so the two scales must be changed together.
 */
namespace KeepersVoyage.Scenes;

/// <summary>Volumes, language, the interface's size, privacy and the way to start over.</summary>
static class OptionsPanel
{
    /// <summary>The game scales the whole panel by the interface's size. It is drawn for this one, the medium.</summary>
    const float DesignScale = 0.6f;

    const float SettingWidth = 370, VeilOverhang = 8000;

    static readonly Lettering Caption = Lettering.Heading with { Size = 21 };

    /// <summary>
    /// Besides returning the panel, this stores the privacy options and consent reset buttons in
    /// the holder. The question confirmReset is only opened from here; the caller has to place it
    /// in the scene.
    /// </summary>
    public static Node Build(MainMenuObjectHolder holder, Node confirmReset)
    {
        var volumes = new VolumeController();
        // Two columns of 370 with margins of 60 leave a gap of 40 in the box's 900.
        var box = Surface("Box", Skin.Panel, volumes,
            Title("Options"),
            MenuButton.Close(),
            Column(6,
                Volume("Music", Mute("MusicButton", "music", menu => menu.MusicButton()),
                    volumes.OnMusicVolumeChange, out volumes.musicSlider),
                Volume("Sounds", Mute("SoundButton", "sound", menu => menu.SoundButton()),
                    volumes.OnSoundVolumeChange, out volumes.soundSlider),
                Volume("Voices", Emblem("voice"), volumes.OnDialogVolumeChange, out volumes.dialogSlider))
                .At(Align.TopLeft, 60, -72).Sized(SettingWidth, 0),
            Column(6, Language(), InterfaceSize(), FullScreen(volumes)).At(Align.TopRight, -60, -72).Sized(SettingWidth, 0),
            Divider().At(Align.Bottom, 0, 124),
            new Node("Row", new RowLayout { Spacing = 4, SharesLength = true },
                MenuButton.Wide("PrivacyPolicyButton", "Privacy policy", menu => menu.PrivacyPolicyButton(), Finish.Wood).Sized(0, 58),
                MenuButton.Wide("PrivacyButton", "Privacy options", menu => menu.UpdateConsent(), Finish.Wood)
                    .Sized(0, 58).Keep(out holder.privacyButton),
                MenuButton.Wide("ResetConsentButton", "Reset consent", menu => menu.ResetConsentInformation(), Finish.Wood).Sized(0, 58)
                    .Keep(out holder.resetConsentButton),
                MenuButton.Wide("ResetButton", "Start over", menu => menu.OpenPanel(confirmReset), Finish.Red).Sized(0, 58))
                .At(Align.Bottom, 0, 56).Sized(780, 58)).Sized(900, 500);

        // Cancels the panel's scale at the medium size: 1 / 0.6 times 0.6 is 1. At an interface
        // scale of 0.75 the box would come out at 1.25.
        box.SetScale(1 / DesignScale);
        // Scaling the panel down shrinks its veil too, which would bare the screen's edges. The
        // overhang of 8000 on every side prevents that: over a width of 1280 at scale 0.6, the
        // veil still spans 10368.
        var panel = Modal("OptionsPanel", new Node("Frame", box)).Stretch(-VeilOverhang);
        panel.SetScale(AppController.Instance.GetUIScale());
        return panel;
    }

    /// <summary>
    /// The caption doubles as the node's name and takes the top 32 of the height of 88; the
    /// controls place themselves below it.
    /// </summary>
    static Node Setting(string caption, params IEnumerable<Part?> controls) =>
        new Node(caption, Text("Caption", caption, Caption).At(Align.Top).Sized(SettingWidth, 32)).With(controls).Sized(SettingWidth, 88);

    /// <summary>
    /// The slider's node is returned through bar so that the caller can store it in the controller.
    /// The bar begins at 86, which is 370 less 24 and 260, and so clears the emblem's 62.
    /// </summary>
    static Node Volume(string caption, Node emblem, Action<float> changed, out Node bar)
    {
        bar = SliderBar(caption + "Slider", out var slider).At(Align.BottomRight, -24, 8).Sized(260, 44);
        slider.Changed = changed;
        return Setting(caption, emblem.At(Align.BottomLeft).Sized(62), bar);
    }

    static Node Emblem(string icon) =>
        Picture("Emblem", Skin.Porthole(Finish.Wood), Picture("Icon", Skin.Icon(icon)).Anchored(0.23f, 0.245f, 0.77f, 0.785f));

    /// <summary>
    /// The "Off" layer repeats the emblem with a slash and covers the whole button. It starts
    /// hidden, and the VolumeSetter holds it as OffGO, so it must be the same node that is added to
    /// the button.
    /// </summary>
    static Node Mute(string name, string icon, Action<MenuButtons> handler)
    {
        var off = Emblem(icon).Named("Off").With(Picture("Slash", Skin.Icon("off")).Stretch(6)).Stretch().Hidden();
        return MenuButton.Round(name, icon, handler).With(new VolumeSetter { OffGO = off }, off);
    }

    /// <summary>
    /// The well spans 40 to 330 of the setting's 370, and the arrows overlap its ends at 8 to 68
    /// and 302 to 362. The inset of 30 keeps the value between 70 and 300, clear of both.
    /// </summary>
    static Node Stepper(string caption, Node previous, Node value, Node next) => Setting(caption,
        Picture("Well", Skin.Well, value.Stretch(new Insets(30, 6))).At(Align.Bottom, 0, 6).Sized(290, 48),
        previous.At(Align.BottomLeft, 8).Sized(60),
        next.At(Align.BottomRight, -8).Sized(60));

    /// <summary>
    /// One manager serves both arrows and holds the text between them. It is attached to the
    /// setting's node after the stepper is built.
    /// </summary>
    static Node Language()
    {
        var languages = new LanguagePanelManager();
        return Stepper("Language",
            RoundButton("PreviousLanguageButton", "left", languages.PreviousLanguage),
            Text("LanguageText", "language_name", Lettering.Light).Keep(out languages.languageText),
            RoundButton("NextLanguageButton", "right", languages.NextLanguage)).With(languages);
    }

    static Node InterfaceSize() => Stepper("Interface size",
        MenuButton.Round("PreviousSizeButton", "left", menu => menu.PreviousSizeButton()),
        Readout("SizeText", Lettering.Light, out _),
        MenuButton.Round("NextSizeButton", "right", menu => menu.NextSizeButton()));

    /// <summary>
    /// The controller keeps the check box's node, while the change handler is set on the toggle
    /// component inside it.
    /// </summary>
    static Node FullScreen(VolumeController volumes)
    {
        volumes.fullscreenModeToogle = CheckBox("FullScreenToggle", out var toggle).At(Align.Bottom, 0, 6).Sized(48);
        toggle.Changed = volumes.OnFullscreenModeChanged;
        return Setting("Full screen", volumes.fullscreenModeToogle);
    }
}
