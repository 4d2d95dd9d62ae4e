namespace Emberwing.Foundation;

/// <summary>The social networks that the host can connect; their names are what it is asked for.</summary>
public enum SNSType
{
    Facebook,
    Google,
}
