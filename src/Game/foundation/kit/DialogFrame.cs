namespace Emberwing.Foundation;

/// <summary>The parts of a <see cref="Kit.Dialog"/>.</summary>
/// <param name="Root">What the template returns, and where the dialog's behaviour goes.</param>
/// <param name="Panel">The visible window.</param>
/// <param name="Body">The room under the title band, inside the margins.</param>
/// <param name="Title">The text in the title band.</param>
/// <param name="Close">The corner button; hidden on a dialog that cannot be dismissed.</param>
public sealed record DialogFrame(SceneObject Root, SceneObject Panel, SceneObject Body, Label Title, MenuBackBtn Close);
