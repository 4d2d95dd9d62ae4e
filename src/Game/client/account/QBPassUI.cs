namespace Emberwing.Shell;

/// <summary>The account pages: agreement, login, registration, lost password, identity card and about.</summary>
public sealed class QBPassUI : UIBehaviour
{
    public required SceneObject goFindPasswordButton;
    public required SceneObject goArgeementTip;
    public required SceneObject goTip;
    public required InputField inpLoginUserName;
    public required InputField inpLoginPassword;
    public required InputField inpRegisterUserName;
    public required InputField inpRegisterPassword;
    public required InputField inpRegisterCheck;
    public required InputField inpCardName;
    public required InputField inpCardID;
    public required Image imgQRCode;
    public required Label txtTip;
    public required Label txtVersion;

    private Action<JObject?>? onLogin;
    private JObject? loginData;

    public Dictionary<QBPassUIType, SceneObject> Pages { get; } = [];

    /// <summary>Each link with its address; one without an address is hidden.</summary>
    public List<(SceneObject Link, Func<string> Address)> Links { get; } = [];

    private static ClientConfig Config => Client.Ins.Config;

    private bool IsOnTop => ModMenu.Current?.TopGroup?.Holds(Owner) == true;

    /// <summary>Opens a page. <paramref name="onLogin"/> is called once, when the pages close, with the login's result or null.</summary>
    public static void Show(string quibAppID, Action<JObject?>? onLogin, QBPassUIType type)
    {
        QBPassLogin.SetAppID(quibAppID);
        ModMenu.Ins.Overlay(["UI/AlphaBGBlock", "UI/QBPass"], onLogin, type);
    }

    public void OnUIShowArgs(Action<JObject?>? loginListener, QBPassUIType type)
    {
        (onLogin, loginData) = (loginListener, null);
        foreach (var (link, address) in Links)
            link.SetActive(address().Length > 0);

        // These two kinds of package may not lead the player to outside account pages.
        var mayLinkOut =
            QBPassLogin.IsAvailable && !Config.TypeName.Contains("base") && !Config.TypeName.Contains("google");
        goFindPasswordButton.SetActive(mayLinkOut && Config.SupportQRCode);
        goArgeementTip.SetActive(mayLinkOut);
        txtTip.Text = QBPassLogin.LoginTip;
        goTip.SetActive(Config.TVMode);
        txtVersion.Text = LocalizedUtil.T("Account_Version", Config.Version);
        (inpLoginUserName.Text, inpLoginPassword.Text) = (QBPassLogin.Username, QBPassLogin.Password);

        var mustAgree = type == QBPassUIType.Login && Config.TVMode && !QBPassLogin.UserAgree;
        ShowPage(mustAgree ? QBPassUIType.UserAgreement : type);
    }

    public override void OnUIClose() => TakeListener()?.Invoke(null);

    public void ShowPage(QBPassUIType type)
    {
        if (type == QBPassUIType.FindPassword)
        {
            // The page is nothing but the code of an address.
            if (QBPassLogin.IsAvailable)
                imgQRCode.Sprite = QRGenerator.EncodeString(QBPassLogin.FindPassword());
            else
                type = QBPassUIType.Login;
        }
        foreach (var (kind, page) in Pages)
            page.SetActive(kind == type);
    }

    public void Agree()
    {
        QBPassLogin.UserAgree = true;
        ShowPage(QBPassUIType.Login);
    }

    public void Disagree() => App.Current.QuitRequested = true;

    public void QuickLogin() => QBPassLogin.QuickLogin(OnLoginReply);

    public void DoLogin()
    {
        var (username, password) = (inpLoginUserName.Text, inpLoginPassword.Text);
        if (Passes(AccountChecks.Login(username, password)))
            QBPassLogin.Login(username, password, WaitTip.Around<JObject?>(OnLoginReply));
    }

    public void DoRegister()
    {
        var (username, password) = (inpRegisterUserName.Text, inpRegisterPassword.Text);
        if (Passes(AccountChecks.Register(username, password, inpRegisterCheck.Text)))
            QBPassLogin.Register(username, password, OnLoginReply);
    }

    public void BindCard()
    {
        if (Passes(AccountChecks.Card(inpCardName.Text, inpCardID.Text)))
            QBPassLogin.BindCard(inpCardName.Text, inpCardID.Text, OnBindReply);
    }

    public void FindPassword()
    {
        if (Config.TVMode)
            ShowPage(QBPassUIType.FindPassword);
        else
            QBPassLogin.OpenPage(QBPassLogin.FindPassword());
    }

    public void Close()
    {
        // The listener may open a screen of its own, so these pages leave the stack first.
        var listener = TakeListener();
        if (IsOnTop)
            ModMenu.Ins.Back(true);
        listener?.Invoke(loginData);
    }

    private static bool Passes(string? fault)
    {
        if (fault is not null)
            CommonTip.Show(fault);
        return fault is null;
    }

    private void OnLoginReply(JObject? result)
    {
        if (result is null || IsDestroyed)
            return;
        loginData = result;
        if (QBPassLogin.IsBindCard)
            Close();
        else
            ShowPage(QBPassUIType.BindCard);
    }

    private void OnBindReply(bool bound)
    {
        if (!bound)
            return;
        CommonTip.Show(LocalizedUtil.T("Account_Verified"));
        Close();
    }

    private Action<JObject?>? TakeListener()
    {
        var listener = onLogin;
        onLogin = null;
        return listener;
    }
}
