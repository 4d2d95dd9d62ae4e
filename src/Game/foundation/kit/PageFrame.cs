namespace Emberwing.Foundation;

/// <summary>The parts of a <see cref="Kit.Page"/>.</summary>
/// <param name="Root">What the template returns, and where the page's behaviour goes.</param>
/// <param name="Body">The room under the header: 1080 wide and 1780 high, or higher in a tall window.</param>
/// <param name="Tray">A row at the header's right end, for balances.</param>
/// <param name="Title">The text in the header.</param>
/// <param name="Back">The button at the header's left end.</param>
public sealed record PageFrame(SceneObject Root, SceneObject Body, SceneObject Tray, Label Title, MenuBackBtn Back);
