namespace Emberwing.Shell;

/// <summary>Settings fixed when the game is built.</summary>
public interface IBuildConfig
{
    void Set(JObject data);
}
