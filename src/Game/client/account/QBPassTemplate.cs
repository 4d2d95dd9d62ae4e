namespace Emberwing.Shell;

/// <summary>Builds the account pages, each a window of its own.</summary>
internal static class QBPassTemplate
{
    private const float Wide = 800;
    private const float Half = 388;
    private const float Gap = 24;

    [Template("UI/QBPass")]
    private static SceneObject Build()
    {
        var findPassword = TextLink(LString.QBPass_Login_FindPasswordButton);
        var agreementTip = TextLink(LString.QBPass_Register_UserAgreement).OnClick(OpenAgreement);
        var ui = new QBPassUI
        {
            goFindPasswordButton = findPassword,
            goArgeementTip = agreementTip,
            inpLoginUserName = Kit.Input(LString.QBPass_Login_UserName_UserNameInit, Wide),
            inpLoginPassword = Kit.Input(LString.QBPass_Login_Password_PasswordInit, Wide, masked: true),
            inpRegisterUserName = Kit.Input(LString.QBPass_Register_UserName_UserNameInit, Wide),
            inpRegisterPassword = Kit.Input(LString.QBPass_Register_Password_PasswordInit, Wide, masked: true),
            inpRegisterCheck = Kit.Input(LString.QBPass_Register_Check_PasswordInit, Wide, masked: true),
            inpCardName = Kit.Input("Account_CardName", Wide),
            inpCardID = Kit.Input("Account_CardNumber", Wide),
            imgQRCode = Kit.Picture(null, 560, 560).Named("QRCode"),
            goTip = Kit.Plate("toast", 1040, 190).Owner.Dock(Anchor.Bottom, y: 90),
            txtTip = Kit.Text("", Styles.Body, 900, 100),
            txtVersion = Kit.Text("", Styles.Caption, Wide),
        };
        findPassword.OnClick(ui.FindPassword);
        var pages = new SceneObject("Pages")
            .Fill()
            .Holding(
                Agreement(ui),
                Login(ui),
                Register(ui),
                FindPassword(ui),
                BindCard(ui),
                About(ui),
                ui.goTip.Holding(ui.txtTip)
            );
        return Kit.PopUp(pages).With(ui);
    }

    private static SceneObject Agreement(QBPassUI ui) =>
        Page(
            ui,
            QBPassUIType.UserAgreement,
            "Account_Agreement",
            Kit.Label("Account_AgreementText", Styles.Body, Wide, 190),
            Link(ui, TextLink("Account_ReadAgreement"), QBPassLogin.UserAgreement, QBPassLogin.OpenPage),
            Kit.Row(
                Gap,
                Kit.Button("Account_Disagree", ButtonStyle.Danger, Half).OnClick(ui.Disagree),
                Kit.Button("Account_Agree", ButtonStyle.Primary, Half).OnClick(ui.Agree)
            )
        );

    private static SceneObject Login(QBPassUI ui) =>
        Page(
            ui,
            QBPassUIType.Login,
            LString.QBPass_Login_Title,
            ui.inpLoginUserName,
            ui.inpLoginPassword,
            Kit.Button(LString.QBPass_Login_LoginButton_Text, ButtonStyle.Primary, Wide).OnClick(ui.DoLogin),
            Kit.Row(
                Gap,
                Kit.Button(LString.QBPass_Login_QuickLoginButton_Text, width: Half).OnClick(ui.QuickLogin),
                Kit.Button(LString.QBPass_Login_RegisterButton_Text, width: Half)
                    .OnClick(() => ui.ShowPage(QBPassUIType.Register))
            ),
            ui.goFindPasswordButton
        );

    private static SceneObject Register(QBPassUI ui) =>
        Page(
            ui,
            QBPassUIType.Register,
            LString.QBPass_Register_Title,
            ui.inpRegisterUserName,
            ui.inpRegisterPassword,
            ui.inpRegisterCheck,
            Kit.Row(
                Gap,
                BackToLogin(ui),
                Kit.Button(LString.QBPass_Login_RegisterButton_Text, ButtonStyle.Primary, Half).OnClick(ui.DoRegister)
            ),
            ui.goArgeementTip
        );

    private static SceneObject FindPassword(QBPassUI ui) =>
        Page(
            ui,
            QBPassUIType.FindPassword,
            "Account_FindPassword",
            ui.imgQRCode,
            Kit.Label(LString.QBPass_FindPassword_Tip, Styles.Body, Wide),
            BackToLogin(ui)
        );

    private static SceneObject BindCard(QBPassUI ui) =>
        Page(
            ui,
            QBPassUIType.BindCard,
            "Account_BindCard",
            Kit.Label("Account_BindCardText", Styles.Body, Wide, 110),
            ui.inpCardName,
            ui.inpCardID,
            Kit.Button("Account_Verify", ButtonStyle.Primary, Wide).OnClick(ui.BindCard)
        );

    private static SceneObject About(QBPassUI ui)
    {
        SceneObject WebPage(string key, Func<string> address) =>
            Link(ui, Kit.Button(key, width: 600), address, url => Client.Ins.Native.OpenNativeView(url));

        return Page(
            ui,
            QBPassUIType.About,
            LString.QBPass_About_Title,
            Kit.Logo(),
            ui.txtVersion,
            WebPage(LString.QBPass_About_FeedBackButton_Text, () => Client.Ins.Config.FeedbackURL),
            WebPage(LString.QBPass_About_TermsButton_Text, QBPassLogin.UserAgreement),
            WebPage(LString.QBPass_About_PrivacyButton_Text, QBPassLogin.Privacy)
        );
    }

    /// <summary>A window as high as its active rows.</summary>
    private static SceneObject Page(
        QBPassUI ui,
        QBPassUIType type,
        string titleKey,
        params ReadOnlySpan<SceneObject> rows
    )
    {
        var frame = Kit.Dialog(titleKey, height: 0);
        var column = Kit.Column(Gap, rows);
        frame.Close.Handler = ui.Close;
        frame.Body.Holding(column);
        frame.Panel.With(new WindowFit(column));
        frame.Root.Name = type.ToString();
        return ui.Pages[type] = frame.Root.Hidden();
    }

    private static SceneObject Link(QBPassUI ui, Button button, Func<string> address, Action<string> open)
    {
        ui.Links.Add((button, address));
        return button.OnClick(() => open(address()));
    }

    private static Button TextLink(string key) =>
        Kit.Pressable(key, Kit.Label(key, Styles.Body.In(Palette.Cyan), Wide, 88));

    private static SceneObject BackToLogin(QBPassUI ui) =>
        Kit.Button("Account_Back", width: Half).OnClick(() => ui.ShowPage(QBPassUIType.Login));

    private static void OpenAgreement() => QBPassLogin.OpenPage(QBPassLogin.UserAgreement());

    private sealed class WindowFit(SceneObject content) : Component
    {
        private const float TitleAndMargins = 240;

        protected override void OnLateFrame()
        {
            content.Require<Layout>().Arrange();
            Owner.Size = Owner.Size with { Y = content.Size.Y + TitleAndMargins };
        }
    }
}
