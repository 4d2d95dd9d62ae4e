namespace Emberwing.Shell;

/// <summary>What an own advert asks of the player.</summary>
public enum QuibAdType
{
    Install = 1,
    View = 2,
}
