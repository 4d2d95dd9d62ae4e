namespace Emberwing.Foundation;

/// <summary>Marks a picture with words in it, such as the logo, which a toast keeps clear of as it does of text.</summary>
public sealed class Lettering : Component;
