namespace Emberwing.Shell;

/// <summary>Schedules local notifications through the host while the player is away.</summary>
public sealed class NotificationModule : BaseModule
{
    private readonly List<NotificationInfo> repeatDayMessage = [];

    public IReadOnlyList<NotificationInfo> RepeatDayMessage => repeatDayMessage;

    public void Init(Action done)
    {
        Clean();
        done();
    }

    /// <summary>Withdraws every pending notification.</summary>
    public void Clean() => Client.Ins.Native.CleanNotification();

    public void Send(NotificationInfo info) => Schedule(info.Title, info.Message, info.Time, isRepeatDay: false);

    public void Schedule(string title, string message, NotificationTime time, bool isRepeatDay) =>
        Client.Ins.Native.LocalNotification(title, message, time.ToTimeMillis(), isRepeatDay);

    /// <summary>Adds a daily reminder, to be scheduled whenever the app pauses.</summary>
    public void AddRepeat(NotificationInfo info)
    {
        if (!repeatDayMessage.Contains(info))
            repeatDayMessage.Add(info);
    }

    public void Register()
    {
        foreach (var info in repeatDayMessage)
            Schedule(info.Title, info.Message, info.Time, isRepeatDay: true);
    }
}
