namespace Emberwing.Engine;

/// <summary>The output of a run without a sound card. It tells what would have been heard.</summary>
public sealed class SilentOutput : ISoundOutput
{
    private readonly List<SilentVoice> loops = [];

    /// <summary>A clip started, at this volume.</summary>
    public event Action<AudioClip, float>? Played;

    public bool Paused { get; set; }

    /// <summary>The looping clips that would be audible now.</summary>
    public IEnumerable<AudioClip> AudibleLoops =>
        loops.Where(voice => !Paused && voice.IsAudible).Select(voice => voice.Clip);

    public void PlayOnce(AudioClip clip, float volume) => Played?.Invoke(clip, volume);

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        // Nothing is decoded here, so a clip that does not loop has no length.
        var voice = new SilentVoice(clip) { Volume = volume, HasEnded = !loop };
        loops.RemoveAll(other => other.HasEnded);
        if (loop)
            loops.Add(voice);
        Played?.Invoke(clip, volume);
        return voice;
    }

    private sealed class SilentVoice(AudioClip clip) : IVoice
    {
        private bool paused;

        public AudioClip Clip => clip;
        public float Volume { get; set; }
        public bool HasEnded { get; set; }
        public bool IsAudible => !HasEnded && !paused && Volume > 0;

        public void Pause() => paused = true;

        public void Resume() => paused = false;

        public void Stop() => HasEnded = true;
    }
}
