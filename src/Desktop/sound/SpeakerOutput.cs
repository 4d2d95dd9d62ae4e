using Microsoft.Xna.Framework.Audio;

namespace Emberwing.Desktop;

/// <summary>Plays through the sound card. A clip that fails, or a card that is missing or goes away, is only silent.</summary>
/// <param name="warn">Is told once about each thing that cannot be played.</param>
internal sealed class SpeakerOutput(Action<string> warn) : ISoundOutput, IDisposable
{
    /// <summary>Anything larger is music, which is streamed.</summary>
    private const long MaxEffectFileBytes = 200_000;

    private readonly Dictionary<string, Lazy<DecodedClip>> decoded = [];
    private readonly Dictionary<string, EffectVoices> effects = [];
    private readonly HashSet<string> unplayable = [];
    private readonly List<StreamedVoice> streams = [];
    private bool hasNoDevice;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            foreach (var (file, effect) in effects)
                Attempt(file, (effect, value), static it => it.effect.Hold(it.value));
        }
    }

    /// <summary>Decodes the effects in a folder ahead, so that their first playing does not stall a frame.</summary>
    public void KeepWarm(string folder)
    {
        var files = new DirectoryInfo(folder).EnumerateFiles("*.ogg", SearchOption.AllDirectories);
        var clips = files
            .Where(file => file.Length <= MaxEffectFileBytes)
            .Select(file => Decoded(file.FullName))
            .ToList();

        // A damaged file fails again, and is reported, when it is played.
        WorkQueue.Shared.AddInTurn(Need.Warm, clips.Select(clip => (Action)(() => _ = clip.Value)));
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!Paused && volume > 0)
            Attempt(
                clip.File,
                (output: this, clip, volume),
                static it => it.output.Effect(it.clip.File).Play(it.volume)
            );
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new StreamedVoice(clip, loop) { Volume = volume };
        streams.Add(voice);
        return voice;
    }

    /// <summary>Feeds the streams; call it every frame.</summary>
    public void Update()
    {
        for (var i = streams.Count - 1; i >= 0; i--)
        {
            var voice = streams[i];
            if (Attempt(voice.Clip.File, (voice, Paused), static it => it.voice.Update(it.Paused)) && !voice.HasEnded)
                continue;
            streams.RemoveAt(i);
            Release(voice);
        }
    }

    public void Dispose()
    {
        streams.ForEach(Release);
        streams.Clear();
        foreach (var effect in effects.Values)
            Release(effect);
        effects.Clear();
    }

    private Lazy<DecodedClip> Decoded(string file)
    {
        var path = Path.GetFullPath(file);
        return decoded.TryGetValue(path, out var clip) ? clip : decoded[path] = new(() => DecodedClip.Read(path));
    }

    private EffectVoices Effect(string file) =>
        effects.TryGetValue(file, out var effect) ? effect : effects[file] = new EffectVoices(Decoded(file).Value);

    private void Release(IDisposable sound)
    {
        try
        {
            sound.Dispose();
        }
        catch (InvalidOperationException failure)
        {
            warn($"The sound device did not let go of a sound: {failure.Message}");
        }
    }

    /// <summary>Runs a step that touches the device or a decoder. The state is passed along so that no closure is made.</summary>
    private bool Attempt<T>(string file, T state, Action<T> step)
    {
        if (hasNoDevice || unplayable.Contains(file))
            return false;

        try
        {
            step(state);
            return true;
        }
        catch (NoAudioHardwareException)
        {
            hasNoDevice = true;
            warn("There is no sound device; the game runs silent.");
        }
        catch (InstancePlayLimitException)
        {
            // Every channel is busy, so one more sound would not be missed.
        }
        catch (Exception failure)
        {
            // Neither the decoder nor the device wrapper has an exception type of its own.
            unplayable.Add(file);
            warn($"{file} cannot be played: {failure.Message}");
        }
        return false;
    }
}
