namespace RovanUtility;

/// <summary>Hears of its object leaving and entering a pool that sends notices.</summary>
public interface IPoolObject
{
    void OnPoolSpawn();

    void OnPoolDespawn();
}
