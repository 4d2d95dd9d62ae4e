namespace Emberwing.Engine;

/// <summary>Makes its object answer for the triggers below it: they report to it, and others find it through them.</summary>
public sealed class Body : Component;
