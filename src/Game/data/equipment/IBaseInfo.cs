namespace Emberwing.Data;

/// <summary>The player's progress on a piece of equipment of any kind.</summary>
public interface IBaseInfo : IToJson
{
    /// <summary>The row in use: that of the level, or its advanced form.</summary>
    BaseData Data { get; }

    bool IsUnlock { get; }
    int NowLevel { get; }

    /// <summary>The combat power of the row in use, with the pilot's bonus.</summary>
    int Combat { get; }

    /// <summary>The piece was advanced at its current level.</summary>
    bool AdvanceGain { get; }

    /// <summary>An advance is due before the next upgrade.</summary>
    bool IsAdvance { get; }

    /// <summary>Whether the player can pay for the advance or the upgrade, and if not, what is lacking first.</summary>
    OperateState CheckUpgrade(bool advance);

    /// <summary>Pays for the next level. It checks nothing: call <see cref="CheckUpgrade"/> first.</summary>
    IBaseInfo UpgradeLevel();

    /// <summary>Pays for the advance. It checks nothing: call <see cref="CheckUpgrade"/> first.</summary>
    void Advance();

    /// <summary>Whether the player meets the unlock condition; never for a piece that only a reward grants.</summary>
    bool CheckUnlock();

    /// <summary>Unlocks the piece, taking its price if that is coins or diamonds.</summary>
    void Unlock();
}
