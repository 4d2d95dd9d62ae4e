namespace Emberwing.Data;

/// <summary>A game service that loads its state once at start-up and writes it back at the save points.</summary>
public interface IService
{
    void Init();

    void Save();
}
