namespace Emberwing.Engine;

/// <summary>Receives the host's answers and events as JSON text, on the main thread.</summary>
public interface IHostListener
{
    void OnCallback(int id, string content);

    void OnEvent(string name, string content);
}
