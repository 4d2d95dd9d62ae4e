/*
 * Keeps each balance as a value in _dataJson and reads it from there each time, with a default
 * until the first write. The overloads of ChangeItemAmount end in the one that takes an ItemType,
 * which sends coins and diamonds through ChangeCoin and ChangeRuby, stamina through its setter,
 * and other items to an entry named after their type. Assigning TotalCoin or TotalRuby directly
 * raises no signal and reports nothing; ChangeCoin and ChangeRuby do both.
 */
namespace Emberwing.Data;

// Currencies, stamina, item counts and skill charges.
public sealed partial class GameData
{
    /// <summary>The diamonds that one rewarded video gives.</summary>
    public const int WatchAdRuby = 30;

    /// <summary>The coins that one rewarded video gives.</summary>
    public const int WatchAdCoin = 3000;

    /// <summary>Starts the log line about a price that was taken without being checked.</summary>
    public const string OverdraftWarning = "A balance was overdrawn";

    private const int StartingCoins = 500;
    private const int StartingSkillCharges = 3;

    public int TotalCoin
    {
        get => _dataJson[Defines.TotalCoin].OptInt(StartingCoins);
        set => _dataJson[Defines.TotalCoin] = value;
    }

    public int TotalRuby
    {
        get => _dataJson[Defines.TotalRuby].OptInt(0);
        set => _dataJson[Defines.TotalRuby] = value;
    }

    /// <summary>Stamina. Purchases may take it above what regeneration fills.</summary>
    public int RestStrength
    {
        get => _dataJson[Defines.RestStrengthCount].OptInt(Stamina.DailyStrength);
        set
        {
            // Stored before the signal, so that a listener reads the new value.
            _dataJson[Defines.RestStrengthCount] = value;
            EventManager.StrengthChanged.Raise();
            if (value == 0)
                StatEvent.体力.Trigger("为0次数", 1);
        }
    }

    public int GetSkillCount(int skillId) => _dataJson[Defines.Skill + skillId].OptInt(StartingSkillCharges);

    public void SetSkillCount(int skillId, int count) => _dataJson[Defines.Skill + skillId] = count;

    public int GetItemCount(int itemId) => GetItemCount((ItemType)itemId);

    /// <summary>
    /// Renaming an ItemType member would cut off its saved count, because the name is the key; an
    /// item never stored counts as 0.
    /// </summary>
    public int GetItemCount(ItemType type) =>
        type switch
        {
            ItemType.Coin => TotalCoin,
            ItemType.Ruby => TotalRuby,
            ItemType.Strength => RestStrength,
            _ => _dataJson[type.ToString()].OptInt(0),
        };

    public bool CheckItemAmount(ItemType type, int amount) => GetItemCount(type) >= amount;

    public void ChangeItemAmount(Item item, bool add) => ChangeItemAmount(item.Type, add ? item.Amount : -item.Amount);

    public void ChangeItemAmount(int itemId, int amount) => ChangeItemAmount((ItemType)itemId, amount);

    /// <summary>Adds to a count, or takes from it down to 0. It does not check the price: callers do.</summary>
    public void ChangeItemAmount(ItemType type, int amount)
    {
        switch (type)
        {
            case ItemType.Coin:
                ChangeCoin(amount);
                break;
            case ItemType.Ruby:
                ChangeRuby(amount);
                break;
            case ItemType.Strength:
                // Stops at the ends of the integer range, not at 0, and gives no overdraft
                // warning, since it does not pass through Changed.
                RestStrength = Saturating.Add(RestStrength, amount);
                break;
            default:
                _dataJson[type.ToString()] = Changed(GetItemCount(type), amount);
                break;
        }
    }

    public void ChangeCoin(int value)
    {
        if (value == 0)
            return;
        TotalCoin = Changed(TotalCoin, value);
        Announce(EventManager.CoinChanged, StatEvent.金币, value);
    }

    public void ChangeRuby(int value)
    {
        if (value == 0)
            return;
        TotalRuby = Changed(TotalRuby, value);
        Announce(EventManager.RubyChanged, StatEvent.钻石, value);
    }

    private static int Changed(int count, int change)
    {
        // With 100 held and a change of -150 the sum is -50: the log names 50 and the balance
        // becomes 0. The cast to long below lets even int.MinValue be negated without overflow.
        var changed = Saturating.Add(count, change);
        if (changed < 0)
            Log.Warning($"{OverdraftWarning} by {-(long)changed}.");
        return Math.Max(0, changed);
    }

    private static void Announce(ClientSignal changed, StatEvent report, int change)
    {
        changed.Raise();
        // Multiplying by the sign gives the size of the change: -150 is reported as 150, even if
        // only 100 were there to take. Saturating turns int.MinValue into int.MaxValue instead of
        // wrapping.
        report.Trigger(change > 0 ? "增加" : "减少", Saturating.Multiply(change, Math.Sign(change)));
    }
}
