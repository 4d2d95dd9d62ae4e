namespace Emberwing.Shell;

/// <summary>A local notification.</summary>
public sealed record NotificationInfo(string Title, string Message, NotificationTime Time);
