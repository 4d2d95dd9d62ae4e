using System.Diagnostics;

namespace Emberwing.Sounds;

/// <summary>Writes sounds as Ogg Vorbis through the oggenc program.</summary>
internal static class OggFile
{
    public static void Write(string path, Stereo sound)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed stream serial (-s) gives the same bytes on every run.
        string[] arguments = ["-Q", "-s", "1", "-q", "5", "--raw", "-R", $"{Rate}", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length; i++)
            {
                input.Write(Quantise(sound.Left[i]));
                input.Write(Quantise(sound.Right[i]));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    private static short Quantise(double sample) => checked((short)Math.Round(sample * short.MaxValue));
}
