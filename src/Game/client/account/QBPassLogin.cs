using Tamber.Http;

namespace Emberwing.Shell;

/// <summary>The client of the maker's account service. A login answers its result, or null after showing why not.</summary>
public static class QBPassLogin
{
    public const string QBPASS_NAME = "quib";
    public const string QBPASS_VERSION = "1000000";

    private const string QBPASS_USERNAME = "QBPass_Username";
    private const string QBPASS_PASSWORD = "QBPass_Password";
    private const string QBPASS_USERAGREE = "QBPass_UserAgree";
    private const string UserPath = "/ucenter/user/";
    private const int Accepted = 0;

    /// <summary>Well above any answer of the service, which is a few fields.</summary>
    private const long MaxReplyBytes = 1024 * 1024;

    private static readonly AppLocal<Account> account = new(() => new());

    public static string AppID => account.Value.AppID;
    public static string OpenID => account.Value.OpenID;
    public static string Token => account.Value.Token;
    public static bool IsBindCard => account.Value.IsBindCard;

    public static string Username
    {
        get => PlayerPrefsAES.GetString(QBPASS_USERNAME, "");
        set => PlayerPrefsAES.SetString(QBPASS_USERNAME, value);
    }

    public static string Password
    {
        get => PlayerPrefsAES.GetString(QBPASS_PASSWORD, "");
        set => PlayerPrefsAES.SetString(QBPASS_PASSWORD, value);
    }

    public static bool UserAgree
    {
        get => PlayerPrefsAES.GetBool(QBPASS_USERAGREE, false);
        set => PlayerPrefsAES.SetBool(QBPASS_USERAGREE, value);
    }

    /// <summary>The age notice of the account pages on a television.</summary>
    public static string LoginTip => LocalizedUtil.T("Account_AgeNotice");

    /// <summary>Whether this deployment has an account service at all.</summary>
    public static bool IsAvailable => Service.IsSet;

    private static ServiceAddress Service => Deployment.Current.Account;

    private static string Device => Client.Ins.Native.GetDeviceID();

    public static void SetAppID(string appId) => account.Value.AppID = appId;

    public static void AutoLogin(Action<JObject?> cb)
    {
        if (Username.Length > 0 && Password.Length > 0)
            Login(Username, Password, cb);
        else
            cb(null);
    }

    /// <summary>Logs in as a visitor; the service makes up the credentials.</summary>
    public static void QuickLogin(Action<JObject?> cb) => RequestLogin("login_with_visitor", null, WaitTip.Around(cb));

    public static void Login(string username, string pwd, Action<JObject?> cb) =>
        RequestLogin("login_with_username", (username, pwd), cb);

    public static void Register(string username, string pwd, Action<JObject?> cb) =>
        RequestLogin("register_with_username", (username, pwd), WaitTip.Around(cb));

    public static void BindCard(string cardName, string cardID, Action<bool> cb)
    {
        if (!IsAvailable)
        {
            cb(false);
            return;
        }
        var answer = WaitTip.Around(cb);
        var form = new WebForm
        {
            { "cardname", cardName },
            { "cardid", cardID },
            { "token", Token },
        };
        Post(
            "bind_card",
            form,
            null,
            (error, www) =>
            {
                var refusal = error ?? Refusal(Reply(www), LocalizedUtil.T("Account_VerifyFailed"));
                account.Value.IsBindCard = refusal is null;
                if (refusal is not null)
                    CommonTip.Show(refusal);
                answer(IsBindCard);
            }
        );
    }

    /// <summary>The address of the page that resets a password; empty without a service.</summary>
    public static string FindPassword() => Service.At(UserPath + "reset_password.html");

    /// <summary>The address of the terms of use; empty without a service.</summary>
    public static string UserAgreement() => Service.At(UserPath + "license.html");

    /// <summary>The address of the privacy notice; empty without a service.</summary>
    public static string Privacy() => Service.At(UserPath + "privacy.html");

    public static void OpenUserCenter()
    {
        var data = new JObject
        {
            ["appid"] = AppID,
            ["device"] = Device,
            ["openid"] = OpenID,
            ["token"] = Token,
            ["username"] = Username,
            ["redirect"] = false,
        };
        OpenPage(Deployment.Current.AccountPages.At("/user/my.html?data=" + Uri.EscapeDataString(data.ToString())));
    }

    /// <summary>Shows a page in the system browser, or as a QR code on a television.</summary>
    public static void OpenPage(string url)
    {
        if (url.Length == 0)
            return;
        if (Client.Ins.Config.TVMode)
            QRCodeDialog.Show(url);
        else
            Client.Ins.Native.OpenBrowser(url);
    }

    private static void RequestLogin(string action, (string Name, string Password)? user, Action<JObject?> cb)
    {
        if (!IsAvailable)
        {
            cb(null);
            return;
        }
        var form = new WebForm();
        if (user is var (name, password))
        {
            form.Add("username", name);
            form.Add("pwd", password);
        }
        form.Add("appid", AppID);
        form.Add("device", Device);
        form.Add("version", QBPASS_VERSION);
        Post(action, form, user?.Name, (error, www) => cb(RequestCallback(error, www)));
    }

    // The form and the reply hold passwords, tokens and identity numbers, so neither is ever logged.
    private static void Post(string action, WebForm form, string? username, OnHttpResponse onResponse)
    {
        if (Client.Ins.Config.Log)
        {
            var user = username is null ? "" : $" username={username}";
            Log.Info($"[QBPass] {action} appid={AppID} device={Device} version={QBPASS_VERSION}{user}");
        }
        HttpManager.Watch(
            WebRequest.Post(Service.At(UserPath + action), form, MaxReplyBytes, JsonReply.Read),
            onResponse
        );
    }

    private static JObject? RequestCallback(string? error, WebRequest www)
    {
        var reply = Reply(www);
        var refusal = error is not null
            ? LocalizedUtil.T(LString.GAMECLIENT_QBPASSLOGIN_REQUESTCALLBACK_1)
            : Refusal(reply, LocalizedUtil.T(LString.GAMECLIENT_QBPASSLOGIN_REQUESTCALLBACK));
        if (refusal is not null)
        {
            CommonTip.Show(refusal);
            return null;
        }

        var data = reply["data"].OptObject();
        Username = data["username"].OptString(Username);
        Password = data["password"].OptString(Password);
        account.Value.OpenID = data["open_id"].OptString();
        account.Value.Token = data["token"].OptString();
        account.Value.IsBindCard = data["id_card"].OptBool();
        return new JObject
        {
            ["type"] = QBPASS_NAME,
            ["appid"] = AppID,
            ["openid"] = OpenID,
            ["token"] = Token,
        };
    }

    private static JObject Reply(WebRequest www) => JsonReply.Of(www) ?? new JObject();

    private static string? Refusal(JObject reply, string fallback) =>
        reply["code"].OptInt(-1) == Accepted ? null
        : reply["msg"].OptString() is { Length: > 0 } message ? message
        : fallback;

    private sealed class Account
    {
        public string AppID = "";
        public string OpenID = "";
        public string Token = "";
        public bool IsBindCard;
    }
}
