using System.Text.RegularExpressions;

namespace Emberwing.Shell;

/// <summary>Checks what is typed on the account pages. Each answers the tip for the first fault, or null.</summary>
internal static partial class AccountChecks
{
    public static string? Login(string username, string password) =>
        username.Length == 0 ? LocalizedUtil.T(LString.UI_QBPASSUI_DOLOGIN)
        : password.Length == 0 ? LocalizedUtil.T(LString.UI_QBPASSUI_DOLOGIN_1)
        : null;

    public static string? Register(string username, string password, string repeated) =>
        Login(username, password) is { } missing ? missing
        : repeated.Length == 0 ? LocalizedUtil.T(LString.UI_QBPASSUI_DOREGISTER)
        : !RegUsername().IsMatch(username) ? LocalizedUtil.T(LString.UI_QBPASSUI_DOREGISTER_1)
        : !RegPassword().IsMatch(password) ? LocalizedUtil.T(LString.UI_QBPASSUI_DOREGISTER_2)
        : password != repeated ? LocalizedUtil.T(LString.UI_QBPASSUI_DOREGISTER_3)
        : null;

    public static string? Card(string name, string number) =>
        name.Length == 0 ? LocalizedUtil.T("Account_NameMissing")
        : !RegName().IsMatch(name) ? LocalizedUtil.T("Account_NameInvalid")
        : number.Length == 0 ? LocalizedUtil.T("Account_NumberMissing")
        : !RegCard().IsMatch(number) ? LocalizedUtil.T("Account_NumberInvalid")
        : null;

    [GeneratedRegex("^[a-zA-Z0-9_]{6,16}$")]
    private static partial Regex RegUsername();

    [GeneratedRegex("^[A-Za-z0-9+=-_.,<>?]{6,16}$")]
    private static partial Regex RegPassword();

    [GeneratedRegex(@"^[\u4E00-\u9FA5\uf900-\ufa2d·s]{2,20}$")]
    private static partial Regex RegName();

    /// <summary>A resident identity number of 18 or 15 digits.</summary>
    [GeneratedRegex(
        @"^[1-9]\d{5}(18|19|([23]\d))\d{2}((0[1-9])|(10|11|12))(([0-2][1-9])|10|20|30|31)\d{3}[0-9Xx]$"
            + @"|^[1-9]\d{5}\d{2}((0[1-9])|(10|11|12))(([0-2][1-9])|10|20|30|31)\d{3}$"
    )]
    private static partial Regex RegCard();
}
