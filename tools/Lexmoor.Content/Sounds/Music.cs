using static Lexmoor.Content.Voices;

namespace Lexmoor.Content;

/// <summary>A slow piece in triple time: held chords, a harp that walks through them, and a sparse tune on bells.</summary>
static class Music
{
    const double Beat = 0.8;
    const int BeatsPerPhrase = 12;
    const double PhraseSeconds = Beat * BeatsPerPhrase;
    const double ChordOverlap = 4;

    // The game plays music at a tenth of full volume.
    const float Peak = 0.85f;

    static readonly int[] C = [-5, -2, 1, 2];
    static readonly int[] AMinor = [-6, -3, 0, 2];
    static readonly int[] DSuspended = [-4, -1, 0, 3];
    static readonly int[] GSuspended = [-7, -2, 1, 4];

    /// <summary>The tune rests in two of the phrases, so that it does not wear on a player who is thinking.</summary>
    static readonly (int[] Chord, (double Beat, int Note)[] Tune)[] Phrases =
    [
        (C, []),
        (AMinor, [(0, 7), (2, 8), (3, 9), (6, 7), (8, 6), (9, 5)]),
        (DSuspended, [(0, 6), (3, 9), (5, 8), (6, 6)]),
        (GSuspended, [(0, 8), (2, 7), (3, 6), (7.5, 4), (9, 3)]),
        (AMinor, []),
        (C, [(0, 7), (2, 8), (3, 10), (6, 9), (8, 8), (9, 7)]),
        (DSuspended, [(0, 9), (2, 10), (3, 11), (6, 9), (9, 8)]),
        (GSuspended, [(0, 6), (2, 7), (3, 8), (6, 6), (12, 5)]),
    ];

    /// <summary>When the harp plays which note of the chord, and how hard.</summary>
    static readonly (double Beat, int Place, double Gain)[] HarpFigure =
    [
        (0, 0, 1), (1, 1, 0.6), (2, 2, 0.7), (3, 3, 0.8), (5, 2, 0.5), (6, 1, 0.8), (7, 2, 0.55), (8, 3, 0.65), (10, 2, 0.5),
    ];

    public static Sound Compose()
    {
        var track = new Track();
        foreach (var (index, (chord, tune)) in Phrases.Index())
            track.Add(index * PhraseSeconds, Phrase(chord, tune));
        return Sound.Loop("music", Peak, Room.Hall, track, Phrases.Length * PhraseSeconds);
    }

    static Track Phrase(int[] chord, (double Beat, int Note)[] tune)
    {
        // The held chord swells in ahead of the first beat, while the one before it fades.
        const double FirstBeat = ChordOverlap / 2;
        var track = new Track();
        foreach (var (place, note) in chord.Index())
            track.Add(0, Pad(note, PhraseSeconds + ChordOverlap), gain: 0.07, pan: place % 2 == 0 ? -0.3 : 0.3);
        foreach (var (beat, place, gain) in HarpFigure)
            track.Add(FirstBeat + beat * Beat, Pluck(chord[place], 4), gain * 0.5, pan: place * 0.2 - 0.4);
        foreach (var (beat, note) in tune)
            track.Add(FirstBeat + beat * Beat, Bell(note, 4.5), gain: 0.34, pan: 0.25);
        return track;
    }
}
