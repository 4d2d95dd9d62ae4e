namespace Emberwing.Battle;

/// <summary>An endless buff as it is offered or was taken, plain or doubled.</summary>
/// <param name="BuffData">The buff's row.</param>
/// <param name="BuffName">Its name in the current language.</param>
/// <param name="BuffDes">What it does at this strength.</param>
/// <param name="UpCombat">The share of combat power that it is shown to add.</param>
public sealed record EndlessBuffInfo(EndlessModeBuffData BuffData, string BuffName, string BuffDes, float UpCombat);
