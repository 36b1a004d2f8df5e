namespace Lexmoor.Game;

/// <summary>
/// A pool of short sounds that overlap, and a loop that fades. The game plays nothing through it, so its files are not
/// shipped; a clip is only read when it is played.
/// </summary>
public sealed class AudioManager : Node
{
    const string path = "SFX/";
    const float RisePerSecond = 0.2f;
    const float FallPerSecond = 1;
    const float GameMusicDelay = 1.5f;
    const float GameMusicVolume = 0.25f;

    static readonly string[] PoolFiles =
    [
        "click.wav", "find-word.wav", "fireworks.wav", "coin-counter.wav", "letter-pop.wav", "letter-select.wav",
        "level-completed.wav", "popup-message.wav", "screenshot.wav", "spin-machine.wav", "hint-2.wav", "ui_accept_3.wav",
        "cheer.wav", "letter_reveal.wav", "word_already_found.wav", "word_correct.wav", "word_extra_found.wav",
        "word_wrong.wav", "star-pop1.wav", "star-pop2.wav", "star-pop3.wav", "spin_coin.wav",
    ];

    readonly AudioSource pool = Audio.CreateSource();

    public AudioManager()
    {
        instance = this;
        (sourceLoop.Loop, sourceLoop.Volume) = (true, 0);
    }

    public static AudioManager instance { get; private set; } = null!;

    public AudioSource sourceDef01 { get; } = Audio.CreateSource();

    public AudioSource sourceLoop { get; } = Audio.CreateSource();

    static AudioClip bgm_InGame => Sfx.instance.musics[0];

    static bool IsSoundOn => Prefs.GetBool(PrefKeys.Sound, true);

    public void PlayAudioClip(int id) => pool.PlayOneShot(Audio.Clip(path + PoolFiles[id]));

    public void PlayAudioClipLoop(AudioClip clip, float volume)
    {
        if (!IsSoundOn)
            return;
        var isRunning = sourceLoop.IsPlaying && sourceLoop.Clip == clip;
        sourceLoop.Clip = clip;
        FadeLoopTo(volume);
        if (!isRunning)
            sourceLoop.Play();
    }

    public void StopAudioClipLoop(bool startInGameBGM)
    {
        FadeLoopTo(0);
        if (startInGameBGM && IsSoundOn)
            After(GameMusicDelay, () => PlayAudioClipLoop(bgm_InGame, GameMusicVolume));
    }

    public void SetPitch(float pitch) => sourceDef01.Pitch = pitch;

    void FadeLoopTo(float target)
    {
        var change = target - sourceLoop.Volume;
        var seconds = change > 0 ? change / RisePerSecond : -change / FallPerSecond;
        StopTweens();
        this.Animate(sourceLoop.Volume, target, seconds, volume => sourceLoop.Volume = volume, Ease.Linear);
    }
}
