/*
 * Tells the account pages apart by fixed values, counting from 0.
 */
namespace Emberwing.Shell;

/// <summary>The account pages.</summary>
public enum QBPassUIType
{
    UserAgreement = 0,
    Login = 1,
    Register = 2,
    FindPassword = 3,
    BindCard = 4,
    About = 5,
}
