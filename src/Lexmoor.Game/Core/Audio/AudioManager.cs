/*
 * Plays sounds by number through one pooled source and runs a separate looping source whose volume
 * glides between levels. PlayAudioClipLoop and StopAudioClipLoop both hand their target to
 * FadeLoopTo, which owns the volume of sourceLoop. Stopping fades to silence without halting the
 * source, so the same clip can swell again from where it has got to.
 */
using static Lexmoor.Game.Sfx.Effect;

namespace Lexmoor.Game;

/// <summary>A pool of short sounds that overlap, and a loop that fades. The screens use <see cref="Sfx"/> instead.</summary>
public sealed class AudioManager : Node
{
    const float RisePerSecond = 0.2f;
    const float FallPerSecond = 1;
    const float GameMusicDelay = 1.5f;
    const float GameMusicVolume = 0.25f;

    /// <summary>The pool's sounds, by their ids.</summary>
    static readonly Sfx.Effect[] Slots =
    [
        sfxClick, sfxWordFound, sfxHintFirework, sfxCoins, sfxLetterDeselect, sfxLetterSelect, sfxWinAll, sfxPopupOpen,
        sfxPopupClose, sfxSpinWheel, sfxHint, sfxNextLevelButton, sfxCheer, sfxLetterReveal, sfxWordAlreadyFound, sfxWordFound,
        sfxExtraWord, sfxWordNotFound, sfxStarPopUp1, sfxStarPopUp2, sfxStarPopUp3, sfxSpinCoin,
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

    /// <summary>
    /// The id is an index into Slots, so it must be from 0 to 21; anything else throws.
    /// </summary>
    public void PlayAudioClip(int id) => pool.PlayOneShot(Sfx.Clip(Slots[id]));

    public void PlayAudioClipLoop(AudioClip clip, float volume)
    {
        if (!IsSoundOn)
            return;
        // Must be read before the clip is assigned, or a different clip would pass for the one
        // already running and Play would be skipped.
        var isRunning = sourceLoop.IsPlaying && sourceLoop.Clip == clip;
        sourceLoop.Clip = clip;
        FadeLoopTo(volume);
        if (!isRunning)
            sourceLoop.Play();
    }

    public void StopAudioClipLoop(bool startInGameBGM)
    {
        FadeLoopTo(0);
        // PlayAudioClipLoop checks the sound setting again when the delay ends, so switching it
        // off meanwhile keeps the music from starting.
        if (startInGameBGM && IsSoundOn)
            After(GameMusicDelay, () => PlayAudioClipLoop(bgm_InGame, GameMusicVolume));
    }

    public void SetPitch(float pitch) => sourceDef01.Pitch = pitch;

    void FadeLoopTo(float target)
    {
        var change = target - sourceLoop.Volume;
        // Rising from 0 to 0.25 takes 1.25 seconds, and falling back takes 0.25.
        var seconds = change > 0 ? change / RisePerSecond : -change / FallPerSecond;
        // Ends a fade still under way, which would otherwise go on writing the same volume.
        StopTweens();
        this.Animate(sourceLoop.Volume, target, seconds, volume => sourceLoop.Volume = volume, Ease.Linear);
    }
}
