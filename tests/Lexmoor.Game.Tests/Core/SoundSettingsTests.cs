/*
 * Checks the sound, music and vibration switches and the players behind them. Tests change a
 * switch through the menu as a player would, using Switch, and restart the game to see what was
 * stored. Results are read from the mute flags, from the driver's list of played sounds, or from a
 * haptic motor that records its calls.
 */
namespace Lexmoor.Game.Tests;

public class SoundSettingsTests
{
    static (bool Effects, bool Music) Audible => (!Sfx.instance.audioSfx.Mute, !Sfx.instance.audioMus.Mute);

    [Fact]
    public void Every_sound_has_its_file()
    {
        using var game = GameDriver.Start(progress: 5);
        // Takes each public method of Sfx without parameters or result as one sound. A method of
        // that form added for another purpose would be called here too.
        var sounds = typeof(Sfx).GetMethods()
            .Where(method => method.DeclaringType == typeof(Sfx) && method.ReturnType == typeof(void))
            .Where(method => !method.IsStatic && method.GetParameters().Length == 0);

        foreach (var sound in sounds)
            sound.Invoke(Sfx.instance, null);

        // Compares both ways: a sound without a file fails, and so does a file that no method
        // plays.
        Assert.Equal(Resources.List("SFX").Select(Path.GetFileNameWithoutExtension).Order(), game.Sounds.Distinct().Order());
    }

    [Fact]
    public void The_music_switch_holds_from_the_next_start_without_opening_the_menu()
    {
        using var game = GameDriver.Start(progress: 5);

        Switch<MusicButton>(game);
        Assert.Equal((true, false), Audible);
        game.Restart();
        Assert.Equal((true, false), Audible);
        Switch<MusicButton>(game);
        Assert.Equal((true, true), Audible);
    }

    [Fact]
    public void The_sound_switch_mutes_the_effects_and_makes_the_next_start_silent()
    {
        using var game = GameDriver.Start(progress: 5);

        Switch<SoundButton>(game);
        Assert.Equal((false, true), Audible);
        game.Restart();
        // Within the running game the switch mutes only the effects; a start with sound off
        // silences the music as well.
        Assert.Equal((false, false), Audible);
    }

    [Fact]
    public void Sound_turned_on_after_a_silent_start_brings_back_the_music_whose_switch_shows_on()
    {
        // Only the sound preference is stored as off. The music's own switch stays on, so turning
        // sound on must bring back both.
        using var game = GameDriver.Start(progress: 5, prefs: stored => stored.SetInt("sound", 0));
        Assert.Equal((false, false), Audible);

        Switch<SoundButton>(game);

        Assert.Equal((true, true), Audible);
        Assert.True(game.Shown<MusicButton>().Single().IsOn);
    }

    /// <summary>
    /// Null leaves the preference unset, which must act like 1. One click comes from the menu
    /// button and the second from the music row, if it shows on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_music_row_clicks_beside_the_menu_button_when_it_first_shows_the_music_on(int? music, bool clicks)
    {
        using var game = GameDriver.Start(progress: 5, prefs: stored =>
        {
            if (music is { } value)
                stored.SetInt("music", value);
        });
        // Drops the sounds of the start, so that only those of opening the menu are counted.
        game.Sounds.Clear();

        game.Tap("Menu");
        game.Wait(1);

        Assert.Equal(clicks ? 2 : 1, game.Sounds.Count(sound => sound == "sfxClick"));
        Assert.Equal(music ?? 1, Prefs.GetInt("music"));
    }

    [Fact]
    public void Haptics_play_only_once_switched_on_and_stay_on_after_a_restart()
    {
        var motor = new Motor();
        using var game = GameDriver.Start(progress: 5, prepare: game => game.Device.Haptics = motor);
        // Called while haptics are still off, so it must leave no trace in the list checked below.
        HapticManager.instance.HapticFailure();

        Switch<VibrationButton>(game);
        game.Restart();
        HapticManager.instance.HapticSelection();

        Assert.Equal([HapticPattern.Selection], motor.Played);
        Assert.True(OpenMenuAt<VibrationButton>(game).Subtree().OfType<ComboBox>().Single().IsOn);
    }

    [Fact]
    public void The_pool_plays_a_sound_by_its_id()
    {
        using var game = GameDriver.Start(progress: 5);

        AudioManager.instance.PlayAudioClip(21);

        Assert.Equal("sfxSpinCoin", game.Sounds[^1]);
    }

    [Fact]
    public void The_loop_swells_slowly_and_fades_fast()
    {
        using var game = GameDriver.Start(progress: 5);
        var manager = AudioManager.instance;

        manager.PlayAudioClipLoop(Sfx.instance.musics[0], 0.3f);
        game.Wait(1);
        // One second brings the volume to about 0.2 and the next to exactly 0.3, where it stops.
        // The fade covers the whole way down in half a second.
        Assert.InRange(manager.sourceLoop.Volume, 0.19f, 0.21f);
        game.Wait(1);
        Assert.Equal(0.3f, manager.sourceLoop.Volume);
        manager.StopAudioClipLoop(startInGameBGM: false);
        game.Wait(0.5f);
        Assert.Equal(0, manager.sourceLoop.Volume);
    }

    static void Switch<T>(GameDriver game) where T : SettingButton => game.Tap(OpenMenuAt<T>(game));

    /// <summary>
    /// Expects the menu to be closed; tests that use it twice restart in between. The wait lets the
    /// menu open before its one button of the type is looked up.
    /// </summary>
    static T OpenMenuAt<T>(GameDriver game) where T : SettingButton
    {
        game.Tap("Menu");
        game.Wait(1);
        return game.Shown<T>().Single();
    }

    /// <summary>
    /// Records only patterns; readiness and plain vibrations are ignored.
    /// </summary>
    sealed class Motor : IHaptics
    {
        public List<HapticPattern> Played { get; } = [];

        public void SetReady(bool ready) { }

        public void Play(HapticPattern pattern) => Played.Add(pattern);

        public void Vibrate(TimeSpan length, byte amplitude) { }
    }
}
