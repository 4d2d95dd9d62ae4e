/*
 * Collects notes through Play, then renders them in Once or Loop, so notes must be added before
 * either is called. MixDown records a track for each channel, dips it under the kick, brings it to
 * its level and adds it to the master and to the echo and reverb sends. Positions are in
 * sixteenths until SampleAt turns them into samples.
 */
namespace Emberwing.Sounds;

/// <summary>Notes on channels, on a grid of sixteenths, and the desk that mixes them down.</summary>
internal sealed class Mix(double tempo, double reverbSeconds)
{
    private const int StepsPerBeat = 4;
    private const int EchoSteps = 3;
    private const double TailSeconds = 10;
    private const double DuckAttack = 0.006;
    private const double DuckSteps = 2.5;
    private const double RumbleCutoff = 28;

    private readonly List<(Channel Channel, Note Note)> notes = [];

    /// <summary>The channel that the others duck under.</summary>
    public Channel? Kick { get; init; }

    /// <summary>
    /// At a tempo of 120 a step lasts 60 / 120 / 4 = 0.125 s.
    /// </summary>
    private double StepSeconds => 60 / tempo / StepsPerBeat;

    public Mix Play(Channel channel, IEnumerable<Note> phrase, int start = 0)
    {
        // AddRange runs the lazy phrase here, so an error in its text surfaces in this call and
        // not in the mixdown.
        notes.AddRange(phrase.Select(note => (channel, note with { Start = start + note.Start })));
        return this;
    }

    public Mix Play(Channel channel, string melody) => Play(channel, Notation.Melody(melody));

    /// <summary>Mixes down a sound that plays once and fades over its last quarter.</summary>
    public Stereo Once(double seconds)
    {
        // MixDown returns ten seconds more than asked for, which Resized cuts off.
        var sound = MixDown(Samples(seconds)).Resized(Samples(seconds));
        sound.Scale(i => Rise(sound.Length - 1 - i, sound.Length / 4.0));
        return sound;
    }

    /// <summary>Mixes down a loop: whatever still rings at its end is heard over its start.</summary>
    public Stereo Loop(int steps)
    {
        var loop = new Stereo(SampleAt(steps));
        // The mix is longer than the loop, and its tail has to fold round to the start for the
        // seam to be smooth.
        loop.Add(MixDown(loop.Length));
        return loop;
    }

    /// <summary>
    /// Counting from step 0 each time keeps rounding errors from adding up along the song.
    /// </summary>
    private int SampleAt(double step) => Samples(step * StepSeconds);

    private Stereo MixDown(int length)
    {
        var total = length + Samples(TailSeconds);
        var (master, echoes, hall) = (new Stereo(total), new Stereo(total), new Stereo(total));
        var dips = KickDips(length);
        // Channels are records compared by value, so two with equal settings share one track and
        // one level.
        foreach (var part in notes.GroupBy(entry => entry.Channel, entry => entry.Note))
        {
            var channel = part.Key;
            var track = Record(channel.Instrument, part, total);
            // The tail will sound over the loop's start, so the modulo gives it the dips found
            // there.
            track.Scale(i => 1 - channel.Duck * dips[i % length]);
            // Loudness is measured after ducking, so a deeper Duck does not leave the channel
            // quieter overall.
            var gain = Gain(channel.Level - Loudness.Of(track));
            master.Add(track, gain: gain, pan: channel.Pan);
            echoes.Add(track, gain: gain * channel.Echo);
            hall.Add(track, gain: gain * channel.Reverb);
        }

        master.Add(Echo.Of(echoes, EchoSteps * StepSeconds));
        master.Add(Reverb.Of(hall, reverbSeconds));
        CutRumble(master);
        return master;
    }

    private Stereo Record(Instrument instrument, IEnumerable<Note> part, int length)
    {
        var track = new Stereo(length);
        // Notes of equal pitch and length are rendered once and placed many times; only the
        // velocity differs between them.
        foreach (var alike in part.GroupBy(note => (note.Pitch, note.Steps)))
        {
            var sound = instrument(Hertz(alike.Key.Pitch), alike.Key.Steps * StepSeconds);
            foreach (var note in alike)
                track.Add(sound, SampleAt(note.Start), note.Velocity);
        }
        return track;
    }

    private double[] KickDips(int length)
    {
        var dips = new double[length];
        var (attack, span) = (Samples(DuckAttack), SampleAt(DuckSteps));
        // With no Kick set nothing matches, and the dips stay at zero.
        foreach (var (_, kick) in notes.Where(entry => entry.Channel == Kick))
        {
            for (var i = 0; i < span; i++)
            {
                ref var dip = ref dips[(SampleAt(kick.Start) + i) % length];
                // Taking the larger value keeps overlapping kicks from adding up to a dip beyond
                // 1, which would turn the gain negative.
                dip = Math.Max(dip, Rise(i, attack) * (1 - Rise(i, span)));
            }
        }
        return dips;
    }

    private static void CutRumble(Stereo sound)
    {
        foreach (var side in sound.Sides)
        {
            // The filter carries state, so each side needs its own.
            var filter = new Filter();
            for (var i = 0; i < side.Length; i++)
                side[i] = filter.HighPass(side[i], RumbleCutoff);
        }
    }
}
