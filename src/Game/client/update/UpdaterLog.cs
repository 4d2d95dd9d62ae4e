/*
 * Forwards updater messages to the engine's log, putting one shared tag before each text so they
 * can be searched for.
 */
namespace Tamber.Update;

/// <summary>The log, tagged for the updater.</summary>
public static class UpdaterLog
{
    private const string Prefix = "[UPDATER_LOG] ";

    public static void Log(object message) => Emberwing.Engine.Log.Info(Prefix + message);

    public static void LogWaring(object message) => Emberwing.Engine.Log.Warning(Prefix + message);

    public static void LogError(object message) => Emberwing.Engine.Log.Error(Prefix + message);

    /// <summary>
    /// Passed on without the tag, so a search for the tag doesn't find it by that prefix.
    /// </summary>
    public static void LogException(Exception exception) => Emberwing.Engine.Log.Exception(exception);
}
