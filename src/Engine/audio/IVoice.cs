namespace Emberwing.Engine;

/// <summary>One playing of a clip. Every member is harmless once the voice has ended.</summary>
public interface IVoice
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>It ran out or was stopped; a paused voice has not ended.</summary>
    bool HasEnded { get; }

    void Pause();

    void Resume();

    void Stop();
}
