/*
 * Renders short sounds from scores written as collection initialisers. All joins five groups; each
 * entry gives a name, a peak, a room and a Track, whose rows call Track.Add with a start in
 * seconds, a voice or a nested track, and an optional gain. Nesting shifts a part's cues and
 * multiplies their gains, so the helpers at the end serve as building blocks for the groups.
 * Sound.Effect then scales the whole mix to its peak, so gains only balance the voices within one
 * score.
 */
using static Lexmoor.Content.Sound;
using static Lexmoor.Content.Voices;

namespace Lexmoor.Content;

/// <summary>
/// The score of every sound effect. The more often one is heard, the shorter and plainer it is. The peaks allow for the
/// volume at which the game plays each, so a click's file is louder than a found word's.
/// </summary>
static class Effects
{
    /// <summary>
    /// The spreads render everything at once, and a second call does it all again. Each name
    /// becomes a file name, so two sounds that shared one would overwrite each other.
    /// </summary>
    public static IEnumerable<Sound> All() => [.. Controls(), .. Words(), .. Boosters(), .. Rewards(), .. Celebrations()];

    static Sound[] Controls() =>
    [
        Effect("sfxClick", 0.8f, Room.Close, new() { { 0, Knock(7) }, { 0, Drop(0, 2, 0.08), 0.5 } }),
        Effect("sfxPopupOpen", 0.8f, Room.Small, new() { { 0, Drop(0, 3) }, { 0.06, Drop(3, 7, 0.25) } }),
        Effect("sfxPopupClose", 0.7f, Room.Small, new() { { 0, Drop(7, 5) }, { 0.06, Drop(3, 0, 0.22) } }),
        Effect("sfxExtraWordTab", 0.2f, Room.Close, new() { { 0, Knock(5) }, { 0.05, Knock(8), 0.7 } }),
        Effect("sfxNextLevelButton", 0.8f, Room.Small, new() { { 0, Drop(0, 5) }, { 0.07, Bell(8, 0.8), 0.8 } }),
    ];

    /// <summary>
    /// Parts are timed by hand to join up: in sfxWordFound the run starts its notes at 0, 0.06 and
    /// 0.12 s, so the bell at 0.18 falls as a fourth step. A new step has to move the bell too.
    /// </summary>
    static Sound[] Words() =>
    [
        // Low and pure, because the game raises its pitch with every letter of the word.
        Effect("sfxLetterSelect", 0.75f, Room.Small, new() { { 0, Mallet(3, 0.32) } }),
        Effect("sfxLetterDeselect", 0.35f, Room.Close, new() { { 0, Drop(3, 1, 0.18) } }),
        Effect("sfxWordFound", 0.36f, Room.Small, new()
        {
            { 0, Run(0.06, note => Mallet(note), 5, 7, 8) }, { 0.18, Bell(10, 0.9), 0.9 }, { 0, Pluck(0, 0.8), 0.5 },
        }),
        Effect("sfxWordNotFound", 0.22f, Room.Close, new() { { 0, Mallet(1, 0.22), 0.8 }, { 0.11, Mallet(-1, 0.35) } }),
        Effect("sfxWordAlreadyFound", 0.7f, Room.Small, new() { { 0, Mallet(6, 0.25) }, { 0.12, Mallet(6, 0.4), 0.7 } }),
        Effect("sfxExtraWord", 0.75f, Room.Small, new()
        {
            { 0, Drop(3, 8) }, { 0.06, Run(0.065, note => Bell(note, 0.7), 9, 8, 12), 0.8 },
        }),
        Effect("sfxShuffle", 0.22f, Room.Close, new()
        {
            { 0, Air(4, 12, 0.42), 0.7 }, { 0.02, Run(0.05, note => Knock(note), 3, 6, 4, 7, 5, 8), 0.7 },
        }),
    ];

    /// <summary>
    /// loudestAt is a fraction of the length: the air in sfxDartHit peaks at 0.7 × 0.09 = 0.063 s,
    /// just ahead of the knock at 0.07.
    /// </summary>
    static Sound[] Boosters() =>
    [
        Effect("sfxHint", 0.28f, Room.Small, Run(0.09, note => Bell(note, 0.8), 8, 11)),
        Effect("sfxLetterReveal", 0.3f, Room.Small, new()
        {
            { 0, Run(0.035, note => Pluck(note, 0.4), 6, 7, 8, 9), 0.5 }, { 0.14, Bell(10, 1) },
        }),
        Effect("sfxDartHit", 0.65f, Room.Small, new()
        {
            { 0, Air(14, 8, 0.09, loudestAt: 0.7), 0.4 }, { 0.07, Knock(0, 0.16) }, { 0.07, Pluck(-2, 0.45), 0.6 },
        }),
        Effect("sfxHintDart", 0.6f, Room.Small, new() { { 0, Drop(2, 7) }, { 0.03, Run(0.06, note => Bell(note, 0.9), 7, 10) } }),
        // The rocket bursts after 0.7 seconds.
        Effect("sfxRocketLaunch", 0.5f, Room.Small, new() { { 0, Drop(0, -5, 0.2), 0.8 }, { 0, Air(0, 16, 0.9) } }),
        Effect("sfxHintFirework", 0.65f, Room.Small, new() { { 0, Burst() }, { 0.08, Sparkle(7, 0.5), 0.45 } }),
    ];

    static Sound[] Rewards() =>
    [
        Effect("sfxCoin", 0.17f, Room.Small, Run(0.045, note => Clink(note, 0.28), 12, 14)),
        Effect("sfxCoins", 0.22f, Room.Small, CoinShower()),
        Effect("sfxCoinWord", 0.3f, Room.Small, new()
        {
            { 0, Run(0.06, note => Mallet(note), 5, 8) }, { 0.12, Run(0.06, note => Clink(note), 12, 13, 15), 0.6 },
        }),
        // One peg passing the pointer.
        Effect("sfxSpinWheel", 0.4f, Room.Close, new() { { 0, Knock(9, 0.045) }, { 0, Knock(2, 0.05), 0.5 } }),
        Effect("sfxSpinCoin", 0.36f, Room.Small, new()
        {
            { 0, Run(0.08, note => Mallet(note, 0.9), 3, 5, 7, 10) }, { 0.3, CoinShower(), 0.55 },
        }),
        Effect("sfxGiftBoxOpen", 0.36f, Room.Small, new()
        {
            { 0, Drop(-2, 5, 0.2) }, { 0.08, Run(0.04, note => Pluck(note), 3, 5, 6, 7, 8, 10), 0.5 },
            { 0.3, Sparkle(5, 0.4), 0.3 },
        }),
        Effect("sfxTextCount", 0.36f, Room.Close, Run(0.04, note => Knock(note), 7, 8, 9, 10, 11, 12)),
    ];

    /// <summary>
    /// sfxWinAll keeps to a pulse of 0.11 s: the run fills pulses 0 to 3, pulse 4 brings no new
    /// note, and 0.55, 0.66 and 0.77 are pulses 5 to 7.
    /// </summary>
    static Sound[] Celebrations() =>
    [
        Effect("sfxStarPopUp1", 0.28f, Room.Small, Star(7)),
        Effect("sfxStarPopUp2", 0.3f, Room.Small, Star(8)),
        Effect("sfxStarPopUp3", 0.33f, Room.Small, new() { { 0, Star(10) }, { 0.12, Sparkle(4, 0.3), 0.25 } }),
        Effect("sfxConfetti", 0.26f, Room.Small, new()
        {
            { 0, Burst() }, { 0.09, Drop(3, 8, 0.08), 0.5 }, { 0.16, Drop(5, 10, 0.07), 0.3 }, { 0.15, Sparkle(6, 0.6), 0.15 },
        }),
        Effect("sfxLevelCompletePopUP", 0.8f, Room.Small, new() { { 0, Drop(-2, 3) }, { 0.05, Strum(0.9, 5, 7, 8), 0.6 } }),
        Effect("sfxWinAll", 0.85f, Room.Small, new()
        {
            { 0, Run(0.11, note => Mallet(note, 0.8), 3, 5, 7, 8) }, { 0, Strum(1.2, -2, 1), 0.45 },
            { 0.55, Mallet(9, 0.5), 0.9 }, { 0.66, Mallet(8, 0.5), 0.7 },
            { 0.77, Bell(10, 2.2) }, { 0.77, Strum(2.4, -5, -2, 2, 5, 7), 0.45 }, { 1, Sparkle(5, 0.6), 0.16 },
        }),
        Effect("sfxCheer", 0.34f, Room.Small, new()
        {
            { 0, Strum(0.4, 3, 6, 8), 0.8 }, { 0.16, Strum(1.5, 0, 5, 7, 10) }, { 0.25, Sparkle(8, 0.7), 0.4 },
        }),
        Effect("sfxNewTheme", 0.36f, Room.Hall, new()
        {
            { 0, Run(0.07, note => Pluck(note, 1.4), 0, 2, 3, 4, 5, 7, 8, 9), 0.7 },
            { 0.6, Bell(10, 2) }, { 0.85, Bell(12, 2), 0.5 }, { 0, Pad(0, 2.2), 0.15 }, { 0, Pad(3, 2.2), 0.1 },
        }),
    ];

    /// <summary>
    /// The step counts from start to start, so voices longer than it overlap. Callers wrap each
    /// voice in a lambda, since a method with an optional length does not convert to this delegate
    /// type.
    /// </summary>
    static Track Run(double step, Func<int, float[]> voice, params int[] notes)
    {
        var track = new Track();
        foreach (var (index, note) in notes.Index())
            track.Add(index * step, voice(note));
        return track;
    }

    /// <summary>
    /// The length is that of each string, not of the chord: five strings of 2.4 s start within
    /// 0.072 s and end at 2.472.
    /// </summary>
    static Track Strum(double seconds, params int[] notes) => Run(0.018, note => Pluck(note, seconds), notes);

    /// <summary>
    /// The drop ends five steps below the bell: Star(7) slides from -1 to 2 under a bell on 7.
    /// </summary>
    static Track Star(int note) => new() { { 0, Drop(note - 8, note - 5), 0.7 }, { 0.02, Bell(note, 1) } };

    /// <summary>
    /// The noise peaks 0.03 × 0.4 = 0.012 s in, for a sharp attack. Air seeds its generator from
    /// its two notes, so the noise is the same each time.
    /// </summary>
    static Track Burst() => new() { { 0, Drop(3, -4, 0.2) }, { 0, Air(14, 7, 0.4, loudestAt: 0.03), 0.5 } };

    static Track CoinShower() => Run(0.062, note => Clink(note), 12, 14, 13, 15, 12, 14, 13, 15);

    /// <summary>High bells that thin out and fade.</summary>
    static Track Sparkle(int count, double seconds)
    {
        int[] notes = [13, 15, 12, 14, 16];
        var track = new Track();
        for (var i = 0; i < count; i++)
        {
            // Stays below 1, so the last bell is still heard. Five bells over 0.6 s have progress
            // 0 to 0.8: the power widens the gaps from 0.087 to 0.134 s while the gain falls from
            // 1 to 0.36.
            var progress = (double)i / count;
            track.Add(seconds * Math.Pow(progress, 1.2), Bell(notes[i % notes.Length], 0.5), 1 - 0.8 * progress);
        }
        return track;
    }
}
