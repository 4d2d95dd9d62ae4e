namespace Emberwing.Foundation;

/// <summary>The features that the client configuration can switch off.</summary>
public enum NetBtnType
{
    Feedback = 0,
    SNS = 2,
    MoreGame = 3,
    Scan = 4,
}
