namespace Emberwing.Shell;

/// <summary>The player's account, from the maker's own service when that is in use and otherwise from the host.</summary>
public sealed class LoginModule : BaseModule
{
    /// <summary>The result of the current login, if there is one.</summary>
    public JObject? LoginData { get; set; }

    private static ClientConfig Config => Client.Ins.Config;

    public void Init(Action done)
    {
        Client.Ins.Native.RegisterEvent(Defines.LogoutEvent, _ => DoLogout());
        Config.UseQuib |= QBPassLogin.Username.Length > 0;
        if (!Config.UseQuib)
        {
            done();
            return;
        }
        QBPassLogin.SetAppID(Config.QuibAppID);
        QBPassLogin.AutoLogin(result =>
        {
            LoginData = result;
            done();
            if (result is not null && !QBPassLogin.IsBindCard)
                QBPassUI.Show(Config.QuibAppID, null, QBPassUIType.BindCard);
        });
    }

    public void Login(bool isAuto, Action<JObject?>? cb)
    {
        var native = Client.Ins.Native;
        if (Config.UseQuib)
            QBPassUI.Show(Config.QuibAppID, cb, QBPassUIType.Login);
        else
            native.Login(new JObject { ["autoVisitor"] = isAuto, ["deviceid"] = native.GetDeviceID() }, cb);
    }

    public void Logout() => Client.Ins.Native.Logout();

    /// <summary>The host has logged its user out. Progress belongs to the device, so there is nothing to drop.</summary>
    public void DoLogout() { }

    public void OpenUserCenter()
    {
        if (Config.UseQuib)
        {
            QBPassLogin.SetAppID(Config.QuibAppID);
            QBPassLogin.OpenUserCenter();
        }
        else
        {
            Client.Ins.Native.OpenUserCenter();
        }
    }
}
