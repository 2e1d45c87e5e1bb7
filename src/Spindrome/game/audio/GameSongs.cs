/*
 * Writes each song as a score in loops over bars, and leaves the sound itself to the mixer and the
 * synthesiser. Every method creates a LoopMixer with its tempo and length, picks a root and chord
 * for each bar, adds tones and drums at a bar and a sixteenth step from 0 to 15, and finally turns
 * the mix into a clip. Pitches are semitone numbers in which 69 is 440 Hz, so adding 12 raises a
 * note by an octave. Gains only set the balance within a song, because the finished mix is scaled
 * to a fixed peak.
 */
using Spindrome.Engine;

namespace Spindrome.Game.Audio;

/// <summary>The four songs, composed in code: each a loop of whole bars, at least 30 seconds long.</summary>
internal static class GameSongs
{
    /// <summary>
    /// Chords are semitone offsets from the root. Each has four entries, because the arpeggios and
    /// melodies index them with 0 to 3.
    /// </summary>
    private static readonly int[] Major7 = [0, 4, 7, 11];
    private static readonly int[] Minor7 = [0, 3, 7, 10];
    private static readonly int[] Major = [0, 4, 7, 12];
    private static readonly int[] Minor = [0, 3, 7, 12];
    private static readonly int[] Diminished = [0, 3, 6, 9];

    /// <summary>Calm: slow pads, a soft arpeggio and a round bass; 12 bars at 80 beats a minute (36 s).</summary>
    public static AudioClip Menu()
    {
        var song = new LoopMixer(bpm: 80, bars: 12);
        (int Root, int[] Chord)[] progression =
            [(48, Major7), (45, Minor7), (41, Major7), (43, Major), (40, Minor7), (41, Major7)];
        int[] arpeggio = [0, 1, 2, 3, 2, 1, 0, 2];
        for (var bar = 0; bar < 12; bar++)
        {
            // Each chord lasts two bars, so the six chords fill the 12 bars exactly; more bars
            // would run past the end of the array.
            var (root, chord) = progression[bar / 2];
            if (bar % 2 == 0)
            {
                // 32 sixteenths are two bars, the life of the chord. The release then rings into
                // the next chord, and the last one wraps round to the start of the loop.
                var held = song.Step * 32;
                foreach (var interval in chord)
                {
                    song.Add(new Tone(Wave.Triangle, root + 12 + interval, held, Attack: 0.8, Release: 1.2, Cutoff: 900), bar, 0, 0.09f);
                }

                song.Add(new Tone(Wave.Sine, root - 12, held, Attack: 0.08, Decay: 3, Sustain: 0.6, Release: 0.8), bar, 0, 0.3f);
            }

            for (var i = 0; i < 8; i++)
            {
                // In bar 0 the root is 48, so the notes run 72, 76, 79, 83, 79, 76, 72, 79, one
                // every two steps.
                var note = root + 24 + chord[arpeggio[i]];
                song.Add(new Tone(Wave.Sine, note, song.Step * 2, Attack: 0.01, Decay: 0.35, Sustain: 0, Release: 0.4), bar, i * 2, 0.16f);
            }
        }

        return song.ToClip("menu");
    }

    /// <summary>Light: a bright major loop with a plucked melody and soft drums; 16 bars at 112 beats a minute (34 s).</summary>
    public static AudioClip Practice()
    {
        var song = new LoopMixer(bpm: 112, bars: 16);
        (int Root, int[] Chord)[] progression = [(43, Major), (38, Major), (40, Minor), (36, Major)];
        (double Step, int Degree)[] melody =
            [(0, 2), (2, 3), (4, 1), (6, 2), (8, 3), (11, 2), (12, 1), (14, 0)];
        for (var bar = 0; bar < 16; bar++)
        {
            var (root, chord) = progression[bar % 4];
            for (var i = 0; i < 8; i++)
            {
                // The bass alternates between the root and its octave on eighth notes: 43, 55, 43,
                // 55 in bar 0.
                var note = root + (i % 2 == 0 ? 0 : 12);
                song.Add(new Tone(Wave.Triangle, note, song.Step * 1.6, Decay: 0.25, Sustain: 0.3, Cutoff: 1500), bar, i * 2, 0.32f);
            }

            // The melody moves up an octave in every second group of four bars: bars 4 to 7 and 12
            // to 15.
            var octave = bar / 4 % 2 == 0 ? 24 : 36;
            foreach (var (step, degree) in melody)
            {
                // The degree is an index into the chord, not an interval, so the same melody fits
                // major and minor bars. Its first note in bar 0 is 43 + 24 + 7 = 74.
                song.Add(new Tone(Wave.Square, root + octave + chord[degree], song.Step * 1.5, Decay: 0.18, Sustain: 0.2, Release: 0.12, Cutoff: 2200), bar, step, 0.09f);
            }

            for (var beat = 0; beat < 4; beat++)
            {
                song.Add(beat % 2 == 0 ? Drum.Kick : Drum.Snare, bar, beat * 4, beat % 2 == 0 ? 0.5f : 0.16f);
                song.Add(Drum.Hat, bar, beat * 4 + 2, 0.12f);
            }
        }

        return song.ToClip("practice");
    }

    /// <summary>Driving and fast: four on the floor, a pumping saw bass and a racing arpeggio; 20 bars at 150 (32 s).</summary>
    public static AudioClip Superluminal()
    {
        var song = new LoopMixer(bpm: 150, bars: 20);
        (int Root, int[] Chord)[] progression = [(45, Minor), (41, Major), (48, Major), (43, Major)];
        int[] arpeggio = [0, 1, 2, 3, 2, 1, 2, 3];
        for (var bar = 0; bar < 20; bar++)
        {
            var (root, chord) = progression[bar % 4];
            // Lifts the lead by an octave in bars 8 to 15, so the loop returns to the lower
            // register before it repeats.
            var lift = bar is >= 8 and < 16 ? 12 : 0;
            for (var step = 0; step < 16; step++)
            {
                // The third sixteenth of each beat jumps up an octave: 33, 33, 45, 33 over the
                // first chord.
                var bass = root - 12 + (step % 4 == 2 ? 12 : 0);
                song.Add(new Tone(Wave.Saw, bass, song.Step * 0.8, Decay: 0.08, Sustain: 0.4, Release: 0.03, Cutoff: 700, Detune: 8), bar, step, 0.34f);
                var lead = root + 24 + lift + chord[arpeggio[step % 8]];
                song.Add(new Tone(Wave.Saw, lead, song.Step * 0.7, Decay: 0.06, Sustain: 0.25, Release: 0.04, Cutoff: 2600, Detune: 12), bar, step, 0.12f);
                // The hat is louder on the odd steps, between the kicks and the bass jumps.
                song.Add(Drum.Hat, bar, step, step % 2 == 0 ? 0.07f : 0.14f);
            }

            for (var beat = 0; beat < 4; beat++)
            {
                song.Add(Drum.Kick, bar, beat * 4, 0.7f);
                if (beat % 2 == 1)
                {
                    song.Add(Drum.Snare, bar, beat * 4, 0.3f);
                }
            }
        }

        return song.ToClip("superluminal");
    }

    /// <summary>Dark and restless: a low drone, a broken bass line, tritone stabs and uneven drums; 18 bars at 128 (34 s).</summary>
    public static AudioClip Maelstrom()
    {
        var song = new LoopMixer(bpm: 128, bars: 18);
        (int Root, int[] Chord)[] progression =
            [(38, Minor), (39, Major), (38, Minor), (34, Minor), (43, Minor), (37, Diminished)];
        int[] bassSteps = [0, 3, 6, 10, 12, 13];
        int[] kickSteps = [0, 6, 10];
        int[] stabs = [6, 1, 6, 13];
        for (var bar = 0; bar < 18; bar++)
        {
            // 18 bars hold the six chords three times, so the loop restarts on the first chord.
            var (root, chord) = progression[bar % 6];
            song.Add(new Tone(Wave.Saw, root - 12, song.Step * 16, Attack: 0.3, Release: 0.5, Cutoff: 260, Detune: 14), bar, 0, 0.3f);
            foreach (var step in bassSteps)
            {
                // Step 13 is a semitone above the root, 39 over a root of 38, which rubs against
                // the root at the start of the next bar or its neighbours.
                var note = root + (step == 13 ? 1 : 0);
                song.Add(new Tone(Wave.Saw, note, song.Step * 1.5, Decay: 0.1, Sustain: 0.3, Cutoff: 500, Detune: 10), bar, step, 0.3f);
            }

            // The stab cycle has four entries against six chords, so the pairing repeats only
            // after 12 bars. Bar 0 gives 38 + 24 + 6 = 68, a tritone above the root.
            var stab = root + 24 + stabs[bar % 4];
            song.Add(new Tone(Wave.Square, stab, song.Step * 2, Decay: 0.2, Sustain: 0.1, Release: 0.2, Cutoff: 1400), bar, bar % 3 == 0 ? 7 : 11, 0.1f);
            song.Add(new Tone(Wave.Triangle, root + 12 + chord[bar % 4], song.Step * 8, Attack: 0.4, Release: 0.6, Cutoff: 800), bar, 4, 0.12f);
            foreach (var step in kickSteps)
            {
                song.Add(Drum.Kick, bar, step, 0.6f);
            }

            song.Add(Drum.Snare, bar, 8, 0.26f);
            song.Add(Drum.Tom, bar, bar % 2 == 0 ? 14 : 15, 0.35f);
            for (var step = 1; step < 16; step += 2)
            {
                // Only odd steps are played: open hats fall on 3, 7, 11 and 15, closed ones on 1,
                // 5, 9 and 13.
                song.Add(step % 4 == 3 ? Drum.OpenHat : Drum.Hat, bar, step, 0.08f);
            }
        }

        return song.ToClip("maelstrom");
    }
}
