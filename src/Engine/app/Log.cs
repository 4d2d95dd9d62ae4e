namespace Emberwing.Engine;

/// <summary>Writes to the current app's journal.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Journal.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Journal.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        App.Current.Journal.Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs an action; if it throws, the exception is logged and the caller goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
