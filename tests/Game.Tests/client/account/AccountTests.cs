/*
 * Drives the account screens against a scripted server and host: registration, card binding,
 * manual, visitor and automatic login, and the local input checks. A test first sets the server's
 * replies, then starts the game, works the fields and buttons by their text keys, and reads back
 * the forms the server received. OpenLogin hands results.Add to the login, so the list shows how
 * often and with what the login ended. The automatic login tests skip OpenLogin and put a name and
 * password in place through prepare, before start up looks for them.
 */
namespace Emberwing.Tests;

public sealed class AccountTests : OnlineTest
{
    private const string Service = "/ucenter/user/";
    private const string UsesAccounts = """{"UseQuib":true,"QuibAppID":"77","SupportQRCode":true}""";
    private const string Password = "hunter2pass";
    /// <summary>
    /// The ampersand and the hash sign would cut the value short in a form or query that failed to
    /// escape them, so comparing the whole token also tests the escaping.
    /// </summary>
    private const string Token = "tok&en#1";
    private const string CardNumber = "11010519491231002X";

    /// <summary>
    /// A null entry means that the login page was left without logging in.
    /// </summary>
    private readonly List<JObject?> results = [];

    /// <summary>
    /// Follows one account through registration, binding, a restart and the user centre, and only
    /// then searches the disk, so that whatever those steps have written is covered.
    /// </summary>
    [Fact]
    public void Registering_binding_and_the_next_days_login_leave_no_secret_on_disk()
    {
        // The reply without a card is what leads from registration to the binding page filled in
        // below.
        Server.On(Service + "register_with_username", Welcome(hasCard: false));
        Server.On(Service + "bind_card", """{"code":0}""");
        Server.On(Service + "login_with_username", Welcome(hasCard: true));
        OpenLogin();
        Game.Tap(LString.QBPass_Login_RegisterButton_Text);
        Fill(LString.QBPass_Register_UserName_UserNameInit, "pilot_one");
        Fill(LString.QBPass_Register_Password_PasswordInit, Password);
        Fill(LString.QBPass_Register_Check_PasswordInit, Password);
        // The password has been typed twice by now, yet its plain text must not be on the screen.
        Assert.False(Game.Sees(Password));
        Submit(LString.QBPass_Login_RegisterButton_Text);
        Fill("Account_CardName", "张三");
        Fill("Account_CardNumber", CardNumber);
        Submit("Account_Verify");

        var device = Client.Ins.Native.GetDeviceID();
        // Registration and the later automatic login must send this same form, fields in this
        // order, so the string is compared twice.
        var credentials = $"username=pilot_one pwd={Password} appid=77 device={device} version=1000000";
        Assert.Equal(credentials, Posted("register_with_username"));
        Assert.Equal($"cardname=张三 cardid={CardNumber} token={Token}", Posted("bind_card"));
        // Assert.Single also proves that registering and binding together end the login once, not
        // once per step.
        Assert.Equal(Token, Assert.Single(results)!["token"].AsString());
        Assert.NotEqual("QBPass", Game.TopScreen);

        // Nothing is typed after the restart: the login that follows can only use credentials kept
        // from the first run.
        Game.Restart();
        Settle();
        Assert.Equal(credentials, Posted("login_with_username"));
        Assert.Equal("open-1", Client.Ins.Login.LoginData!["openid"].AsString());

        Client.Ins.Login.OpenUserCenter();
        var page = new Uri(Assert.Single(Host.Opened));
        // The token travels as JSON inside the data parameter. Had its ampersand or hash not been
        // escaped, ParseQueryString would return a truncated text and the parse or the comparison
        // would fail.
        Assert.Equal(
            Token,
            JObject.Parse(System.Web.HttpUtility.ParseQueryString(page.Query)["data"]!)!["token"].AsString()
        );

        // The action's name may be logged; the loop below checks that the values sent with it are
        // in no file of the data folder.
        Assert.True(HasLogged("[QBPass] bind_card"));
        foreach (var file in Directory.GetFiles(Game.DataFolder, "*", SearchOption.AllDirectories))
        {
            // The game is still running and may hold some of these files open for writing, so the
            // reader has to share write access to be able to open them.
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            // An escaper may rewrite the ampersand in several ways, so only the token's tail is
            // sought, with its hash sign both plain and percent-encoded.
            Assert.DoesNotMatch($"{Password}|en#1|en%231|{CardNumber}|张三", reader.ReadToEnd());
        }
    }

    /// <summary>
    /// Runs three attempts on one login page: empty fields, a refused password, then a visitor
    /// whose card check fails.
    /// </summary>
    [Fact]
    public void A_refused_login_shows_why_and_a_visitor_may_leave_the_card_for_later()
    {
        Server.On(Service + "login_with_username", """{"code":3,"msg":"Wrong password"}""");
        Server.On(Service + "login_with_visitor", Welcome(hasCard: false));
        Server.On(Service + "bind_card", """{"code":1}""");
        OpenLogin();
        Submit(LString.QBPass_Login_LoginButton_Text);
        Assert.True(Game.Sees(LString.UI_QBPASSUI_DOLOGIN));
        // Has to stand before the first filled-in attempt: it shows that empty fields are caught
        // locally, without a request.
        Assert.Empty(Server.Requests);

        Fill(LString.QBPass_Login_UserName_UserNameInit, "pilot_one");
        Fill(LString.QBPass_Login_Password_PasswordInit, "guess");
        Assert.False(Game.Sees("guess"));
        Submit(LString.QBPass_Login_LoginButton_Text);
        Assert.True(Game.Sees("Wrong password"));

        Submit(LString.QBPass_Login_QuickLoginButton_Text);
        Fill("Account_CardName", "张三");
        Fill("Account_CardNumber", CardNumber);
        Submit("Account_Verify");
        Assert.True(Game.Sees("Account_VerifyFailed"));
        // Closing the binding page after the failed check still completes the login, which is why
        // the single result below is not null.
        Game.Tap("close");

        // A visitor's form begins with the application, with no user name or password ahead of it.
        Assert.StartsWith("appid=77 device=", Posted("login_with_visitor"));
        Assert.NotNull(Assert.Single(results));
    }

    [Fact]
    public void Backspace_takes_a_whole_character_and_half_characters_are_never_typed()
    {
        Server.On(Service + "login_with_username", """{"code":3}""");
        OpenLogin();
        // The rocket is two UTF-16 units. One Backspace must remove both, or half a character
        // would stay in the name.
        Fill(LString.QBPass_Login_UserName_UserNameInit, "pilot_one🚀");
        Game.Press(Key.Backspace);
        // Of these three units only the underscore is a character; the lone low and high
        // surrogates are dropped, which leaves "pilot_one_".
        Game.Type("\uDE80_\uD83D");
        // A letter and its combining accent count as one character, so a single Backspace takes
        // both and the name is "pilot_one_" again.
        Game.Type("e\u0301");
        Game.Press(Key.Backspace);
        // The stray half in front is dropped while the complete rocket at the end is kept, giving
        // "pass🚀".
        Fill(LString.QBPass_Login_Password_PasswordInit, "\uD83Dpass🚀");
        Submit(LString.QBPass_Login_LoginButton_Text);

        var form = Server.RequestsTo(Service + "login_with_username")[^1].Form;
        Assert.Equal(("pilot_one_", "pass🚀"), (form["username"], form["pwd"]));
    }

    /// <summary>
    /// On a television pages are shown as codes to scan; the empty Host.Opened at the end confirms
    /// that no browser was used.
    /// </summary>
    [Fact]
    public void A_television_asks_for_the_agreement_first_and_shows_pages_as_codes()
    {
        OpenLogin(tv: true);
        Assert.True(Game.Sees(QBPassLogin.LoginTip));
        Game.Tap("Account_ReadAgreement");
        Assert.Equal(Server.Url + Service + "license.html", ReadQRCode(Scenes.Find<QRCodeDialog>()!.imgQRCode));
        Game.Tap("close");
        Game.Tap("Account_Agree");
        Game.Tap(LString.QBPass_Login_FindPasswordButton);
        Assert.Equal(Server.Url + Service + "reset_password.html", ReadQRCode(Scenes.Find<QBPassUI>()!.imgQRCode));

        // Going back ends the login with one null result, but the agreement given earlier stays
        // recorded.
        ModMenu.Ins.Back();
        Assert.Equal([null], results);
        Assert.True(QBPassLogin.UserAgree);
        Assert.Empty(Host.Opened);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_automatic_login_gives_its_tip_and_start_up_goes_on(string fault)
    {
        Break(Service + "login_with_username", fault);
        // Prepare puts the credentials in place ahead of start up, which then logs in without a
        // tap.
        Start("Account", prepare: () => (QBPassLogin.Username, QBPassLogin.Password) = ("pilot_one", Password));
        Settle();

        Assert.True(Client.IsInited);
        Assert.Null(Client.Ins.Login.LoginData);
        Assert.True(
            Game.Sees(
                IsTransportFault(fault)
                    ? LString.GAMECLIENT_QBPASSLOGIN_REQUESTCALLBACK_1
                    : LString.GAMECLIENT_QBPASSLOGIN_REQUESTCALLBACK
            )
        );
    }

    [Theory]
    [InlineData(false, "QBPass")]
    [InlineData(true, "BaseDialog")]
    public void An_automatic_login_without_a_card_opens_the_binding_page(bool hasCard, string screen)
    {
        Server.On(Service + "login_with_username", Welcome(hasCard));
        Start("Account", prepare: () => (QBPassLogin.Username, QBPassLogin.Password) = ("pilot_one", Password));
        Settle();

        // The login itself succeeds with or without a card; id_card only decides whether the
        // binding page opens on top.
        Assert.NotNull(Client.Ins.Login.LoginData);
        Game.WaitForScreen(screen);
        Assert.Equal(!hasCard, Game.Sees("Account_BindCardText"));
    }

    [Fact]
    public void The_input_checks_name_the_first_fault()
    {
        Start("", language: LanguageEnum.zh);
        (string User, string Password, string Repeated, string Tip)[] registrations =
        [
            ("pilot_one", "", "", LString.UI_QBPASSUI_DOLOGIN_1),
            ("abc", "short", "", LString.UI_QBPASSUI_DOREGISTER),
            ("abc", "short", "other", LString.UI_QBPASSUI_DOREGISTER_1),
            ("pilot_one", "with blank", "other", LString.UI_QBPASSUI_DOREGISTER_2),
            ("pilot_one", "a+b=c.d", "other", LString.UI_QBPASSUI_DOREGISTER_3),
        ];
        Assert.All(
            registrations,
            row => Assert.Equal(LocalizedUtil.T(row.Tip), AccountChecks.Register(row.User, row.Password, row.Repeated))
        );
        // The empty number is wrong too, but the name is checked first; one character is too short
        // for it.
        Assert.Equal("您输入的姓名不正确", AccountChecks.Card("张", ""));
        // The month digits are 13 here, so the birth date inside the number is impossible.
        Assert.Equal("您输入的身份证号不正确", AccountChecks.Card("张三", "11010519491331002X"));
        // The older form with 15 digits, a two-digit year and no check character is accepted; null
        // means no fault.
        Assert.Null(AccountChecks.Card("张三", "110105491231002"));
    }

    private static string Welcome(bool hasCard) =>
        new JObject
        {
            ["code"] = 0,
            ["data"] = new JObject
            {
                ["username"] = "pilot_one",
                ["password"] = Password,
                ["open_id"] = "open-1",
                ["token"] = Token,
                ["id_card"] = hasCard,
            },
        }.ToString();

    /// <summary>
    /// Passes isAuto: false, so the page opens and waits for input, and collects the outcome in
    /// results.
    /// </summary>
    private void OpenLogin(bool tv = false)
    {
        Start("Account AccountPages", UsesAccounts, tv);
        Client.Ins.Login.Login(isAuto: false, results.Add);
    }

    /// <summary>
    /// Typed text goes to the field tapped last, so the tap has to come first.
    /// </summary>
    private void Fill(string field, string text)
    {
        Game.Tap(field);
        Game.Type(text);
    }

    private void Submit(string button)
    {
        Game.Tap(button);
        Settle();
    }

    /// <summary>
    /// Takes the latest request for the action and joins its decoded fields in the order received.
    /// It throws if there was none, which fails the test.
    /// </summary>
    private string Posted(string action) =>
        string.Join(' ', Server.RequestsTo(Service + action)[^1].Form.Select(field => $"{field.Key}={field.Value}"));
}
