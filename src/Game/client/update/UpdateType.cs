namespace Tamber.Update;

/// <summary>What the update service has to offer.</summary>
public enum UpdateType
{
    NoUpdate = 0,
    MainPak = 1,
    Patch = 2,
}
