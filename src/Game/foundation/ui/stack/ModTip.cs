namespace Emberwing.Foundation;

/// <summary>The stack of tips, above the screens.</summary>
public sealed class ModTip : UIMod<ModTip>;
