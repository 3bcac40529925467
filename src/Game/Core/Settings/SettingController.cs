/*
 * Ties two volume sliders to the audio mixer and the stored preferences, and two buttons to a
 * change of language. Each time the panel is enabled, saved volumes are copied to the sliders and
 * the mixer. From OnStart on, a moved slider writes to the mixer and the preferences at once, so
 * there is no separate step to confirm.
 */
namespace KORVEN.VYK;

/// <summary>The settings panel. Volumes are kept; a language chosen here lasts for this run only.</summary>
public sealed class SettingController : Widget
{
    /// <summary>Both the mixer's parameter and the preference.</summary>
    public const string MusicKey = "VYK_MUSIC";

    /// <inheritdoc cref="MusicKey"/>
    public const string EffectsKey = "VYK_SFX";

    internal Button _buttonClose = null!;
    internal Button _buttonTH = null!;
    internal Button _buttonEN = null!;
    internal Slider _music = null!;
    internal Slider _sfx = null!;
    internal SceneObject panel = null!;

    public void LoadMusicSFX()
    {
        Load(MusicKey, _music);
        Load(EffectsKey, _sfx);
    }

    public void SetMusic(float vol)
    {
        // The slider's value reaches the mixer unconverted, so the slider's range has to suit the
        // mixer's parameter.
        Audio.Mixer.SetFloat(MusicKey, vol);
        SaveMusic(vol);
    }

    public void SetSFX(float vol)
    {
        Audio.Mixer.SetFloat(EffectsKey, vol);
        SaveSFX(vol);
    }

    public void SaveMusic(float vol) => Preferences.SetFloat(MusicKey, vol);

    public void SaveSFX(float vol) => Preferences.SetFloat(EffectsKey, vol);

    public void LoadTitleScene() => VYKTitleController.Load();

    protected override void OnEnable() => LoadMusicSFX();

    protected override void OnStart()
    {
        _music.Changed.AddListener(SetMusic);
        _sfx.Changed.AddListener(SetSFX);
        _buttonClose.Clicked.AddListener(panel.Hide);
        _buttonTH.Clicked.AddListener(() => LanguageChange.To(DBLocalizeText.Thai));
        _buttonEN.Clicked.AddListener(() => LanguageChange.To(DBLocalizeText.English));
    }

    private static void Load(string key, Slider slider)
    {
        // With nothing saved yet, slider and mixer both keep the values they have.
        if (!Preferences.Has(key))
            return;
        slider.Value = Preferences.GetFloat(key, slider.Value);
        // Read back from the slider, so that the mixer matches what is shown even if the slider
        // adjusted the stored value.
        Audio.Mixer.SetFloat(key, slider.Value);
    }
}
