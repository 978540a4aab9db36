namespace Radudi.Game.Common;

/// <summary>The game's two themes and its effects, behind the player's music and sound switches.</summary>
public sealed class GameMusic
{
    private const float FadeSeconds = 0.4f;
    private const float FadeOutSeconds = 0.3f;
    private const float ReturnDelay = 0.5f;

    private readonly Stage stage;
    private readonly Saves saves;
    private readonly SceneSwitcher scenes;
    private readonly RoutinesLauncher routines;

    public GameMusic(Stage stage, Saves saves, SceneSwitcher scenes, RoutinesLauncher routines)
    {
        (this.stage, this.saves, this.scenes, this.routines) = (stage, saves, scenes, routines);
        stage.Input.ButtonClicked += _ => PlaySound(Tap);
    }

    public static GameMusic Get => CommonRun.Current.Music;

    public bool IsPlayMusic { get; set; }

    public bool IsPlaySounds { get; set; }

    public AudioSource MainTheme => field ??= Mixer.Music("main_theme");

    /// <summary>The faster theme of the x2 booster.</summary>
    public AudioSource MainThemeX2 => field ??= Mixer.Music("main_theme_x2");

    public AudioSource TapOnBox => field ??= Mixer.Effect("tap_on_box");

    public AudioSource Merge => field ??= Mixer.Effect("merge");

    /// <summary>A merge that sets a record.</summary>
    public AudioSource NewMerge => field ??= Mixer.Effect("new_merge");

    public AudioSource OpenBox => field ??= Mixer.Effect("open_box");

    public AudioSource SpinWheel => field ??= Mixer.Effect("spin_wheel");

    public AudioSource TapOnWallet => field ??= Mixer.Effect("tap_on_wallet");

    /// <summary>Every button plays this by itself.</summary>
    public AudioSource Tap => field ??= Mixer.Effect("tap");

    public AudioSource WheelReward => field ??= Mixer.Effect("wheel_reward");

    /// <summary>A peg of a turning wheel slipping past its pointer.</summary>
    public AudioSource WheelPeg => field ??= Mixer.Effect("wheel_peg");

    /// <summary>Reads the switches from the save.</summary>
    public void Init()
    {
        IsPlayMusic = saves.GetBoolean(S.PlayMusic, true);
        IsPlaySounds = saves.GetBoolean(S.PlaySound, true);
    }

    /// <summary>Plays the main theme in place of the other.</summary>
    public void PlayMainTheme() => PlayTheme(MainTheme, insteadOf: MainThemeX2);

    /// <summary>Plays the booster's theme in place of the other.</summary>
    public void PlayMainThemeX2() => PlayTheme(MainThemeX2, insteadOf: MainTheme);

    public void PlaySound(AudioSource effect)
    {
        if (IsPlaySounds)
            effect.Play();
    }

    /// <summary>Brings the music back, as far as the pop-ups that are still open allow.</summary>
    public void NormMusic() => FadeTo(PopupScene.IsAnyOpen ? MusicSnapshot.LowPass : MusicSnapshot.Normal);

    /// <summary>Muffles the music, as under a pop-up.</summary>
    public void LowMusic() => FadeTo(MusicSnapshot.LowPass);

    public void SmoothOffMusic() => Mixer.MoveTo(MusicSnapshot.Silent, FadeOutSeconds);

    public void NormMusicDelayed() => routines.After(ReturnDelay, NormMusic);

    private AudioMixer Mixer => stage.Audio;

    private void PlayTheme(AudioSource theme, AudioSource insteadOf)
    {
        insteadOf.Stop();
        if (IsPlayMusic)
            theme.Play();
    }

    private void FadeTo(MusicSnapshot snapshot)
    {
        // The loader's silence holds until the store has answered.
        if (IsPlayMusic && !ShopUtil.IsBusyOn(scenes))
            Mixer.MoveTo(snapshot, FadeSeconds);
    }
}
