namespace Lexmoor.Game;

/// <summary>Every sound of the game, by the event it stands for. A sound cuts off the one before it on the same source.</summary>
public sealed partial class Sfx : Node
{
    public const float MusicVolume = 0.1f;

    const string MusicPath = "SFX/music.ogg";
    const float ShortestMusicBreak = 3;
    const float LongestMusicBreak = 10;

    static readonly string[] EffectPaths = [.. Enum.GetNames<Effect>().Select(name => $"SFX/{name}.ogg")];

    readonly AudioSource[] audioConfetti = [Audio.CreateSource(), Audio.CreateSource()];

    public Sfx()
    {
        instance = this;
        audioMus.Loop = true;
    }

    public static Sfx instance { get; private set; } = null!;

    public IReadOnlyList<AudioClip> musics { get; init; } = [Audio.Clip(MusicPath)];

    /// <summary>Plays most effects. The board raises its pitch with every letter of a swipe.</summary>
    public AudioSource audioSfx { get; } = Audio.CreateSource();

    public AudioSource audioMus { get; } = Audio.CreateSource();

    /// <summary>Plays the tune of a completed puzzle.</summary>
    public AudioSource audioSfxLC { get; } = Audio.CreateSource();

    /// <summary>Plays the effects that go with that tune.</summary>
    public AudioSource audioLCMus { get; } = Audio.CreateSource();

    /// <summary>
    /// Decodes every clip off the main thread, so that none is late the first time it plays. The music is decoded as it plays.
    /// </summary>
    public static void WarmClips()
    {
        foreach (var clip in EffectPaths.Prepend(MusicPath).Select(Audio.Clip))
            Warm(() => _ = clip.IsStreamed ? null : clip.Decode());
    }

    /// <summary>Starts afresh from the stored settings, and takes turns among the music clips if there are several.</summary>
    public void init()
    {
        Active = true;
        StopSequences();
        if (musics.Count > 1)
            Run(coruLoopMus());
        ApplySettings();
    }

    public void playWithSource(AudioClip? clip, AudioSource src, float delay, float volume)
    {
        (src.Clip, src.Volume) = (clip, volume);
        if (delay > 0)
            After(delay, src.Play);
        else
            src.Play();
    }

    public void playSfx(AudioClip? clip, float delay, float volume) => playWithSource(clip, audioSfx, delay, volume);

    public void playMus(AudioClip? clip, float delay, float volume) => playWithSource(clip, audioMus, delay, volume);

    public void playLCMus(AudioClip? clip, float delay, float volume) => playWithSource(clip, audioSfxLC, delay, volume);

    public void playLcSfx(AudioClip? clip, float delay, float volume) => playWithSource(clip, audioLCMus, delay, volume);

    public void setSfx(bool yes)
    {
        foreach (var source in (AudioSource[])[audioSfx, audioSfxLC, audioLCMus, .. audioConfetti])
            source.Mute = !yes;
    }

    public void setMus(bool yes) => audioMus.Mute = !yes;

    internal static AudioClip Clip(Effect effect) => Audio.Clip(EffectPaths[(int)effect]);

    protected override void OnCreate() => ApplySettings();

    // A player who turned the sound off gets a quite silent start, whatever the music switch says.
    void ApplySettings()
    {
        var sound = Prefs.GetBool(PrefKeys.Sound, true);
        setSfx(sound);
        setMus(sound && Prefs.GetBool(PrefKeys.Music, true));
    }

    IEnumerable<Wait> coruLoopMus()
    {
        audioMus.Loop = false;
        while (true)
        {
            var clip = Dice.Pick(musics);
            playMus(clip, 0, MusicVolume);
            yield return Wait.Seconds(clip.Length + Dice.Range(ShortestMusicBreak, LongestMusicBreak));
        }
    }
}
