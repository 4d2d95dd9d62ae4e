namespace Emberwing.Engine;

/// <summary>Tells the failures of a disk (full, missing, forbidden) from faults of the program.</summary>
public static class FileErrors
{
    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
