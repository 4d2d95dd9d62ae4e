using NVorbis;

namespace Emberwing.Sounds;

/// <summary>Reads back the committed files, as the game will hear them, and checks what the encoder could spoil.</summary>
internal static class ShippedAudio
{
    private const double ShortestLoop = 60;

    // The encoder overshoots a little; a sample at full scale is already clipped.
    private const double HighestPeak = -0.1;

    /// <summary>Prints a row a clip and returns the faults found.</summary>
    public static List<string> Check(string folder, IEnumerable<Clip> clips)
    {
        var faults = new List<string>();
        foreach (var clip in clips)
        {
            var sound = Read(Path.Combine(folder, clip.Name + ".ogg"));
            var seconds = (double)sound.Length / Rate;
            var peak = Decibels(sound.Peak);
            var seam = clip.Loops ? SeamJump(sound) : 0;
            Console.WriteLine(
                clip.Describe(sound) + (clip.Loops ? $"  loop seam {seam, 4:F2} of the steps beside it" : "")
            );

            if (peak >= HighestPeak)
                faults.Add($"{clip.Name} clips (peak {peak:F2} dBFS).");
            if (clip.Loops && seconds < ShortestLoop)
                faults.Add($"{clip.Name} is {seconds:F1} s long, under {ShortestLoop} s.");
            if (seam > 1)
                faults.Add($"{clip.Name} clicks where it loops.");
        }
        return faults;
    }

    private static Stereo Read(string path)
    {
        using var reader = new VorbisReader(path);
        if (reader.Channels != 2 || reader.SampleRate != Rate)
            throw new InvalidDataException($"{path} is not two channels at {Rate} Hz.");

        var samples = new List<float>();
        var buffer = new float[Rate * 2];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            samples.AddRange(buffer.AsSpan(0, read));

        var sound = new Stereo(samples.Count / 2);
        for (var i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = samples[2 * i];
            sound.Right[i] = samples[2 * i + 1];
        }
        return sound;
    }

    /// <summary>
    /// The step from the last sample back to the first, as a share of the largest step in the tenth of a second around
    /// the seam: a jump larger than what plays on either side of it is heard as a click.
    /// </summary>
    private static double SeamJump(Stereo sound) =>
        sound.Sides.Max(side =>
        {
            var around = side[^(Rate / 20)..].Concat(side[..(Rate / 20)]).ToArray();
            var largest = 0.0;
            for (var i = 1; i < around.Length; i++)
                if (i != Rate / 20)
                    largest = Math.Max(largest, Math.Abs(around[i] - around[i - 1]));
            return Math.Abs(side[0] - side[^1]) / largest;
        });
}
