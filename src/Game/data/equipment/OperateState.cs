namespace Emberwing.Data;

/// <summary>The answer to an upgrade or advance.</summary>
public enum OperateState
{
    None = 0,
    CanDo = 1,
    ItemNotEnough = 2,
    CoinNotEnough = 3,
    RubyNotEnough = 4,
    Fail = 5,
}
