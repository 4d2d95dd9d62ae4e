namespace Emberwing.Shell;

/// <summary>A named analytics event. The names are the ones that the reporting service files them under.</summary>
public sealed class StatEvent
{
    public static readonly StatEvent 体力 = new(nameof(体力)); // Stamina
    public static readonly StatEvent 每日任务 = new(nameof(每日任务)); // Daily tasks
    public static readonly StatEvent 幸运转盘 = new(nameof(幸运转盘)); // Lucky spin
    public static readonly StatEvent 签到 = new(nameof(签到)); // Daily sign-in
    public static readonly StatEvent 探索 = new(nameof(探索)); // Campaign actions
    public static readonly StatEvent 关卡等级 = new(nameof(关卡等级)); // Level result
    public static readonly StatEvent 关卡解锁 = new(nameof(关卡解锁)); // Level unlocked
    public static readonly StatEvent 关卡剩余血量 = new(nameof(关卡剩余血量)); // Life left after a win
    public static readonly StatEvent 关卡翻卡数量 = new(nameof(关卡翻卡数量)); // Cards turned
    public static readonly StatEvent 关卡翻卡 = new(nameof(关卡翻卡)); // Card prize
    public static readonly StatEvent 成就 = new(nameof(成就)); // Achievements
    public static readonly StatEvent 切换模式 = new(nameof(切换模式)); // Control mode switched
    public static readonly StatEvent 设置音乐开关 = new(nameof(设置音乐开关)); // Music switched
    public static readonly StatEvent 设置音效开关 = new(nameof(设置音效开关)); // Sound switched
    public static readonly StatEvent 点击复活 = new(nameof(点击复活)); // Revival offer
    public static readonly StatEvent 钻石 = new(nameof(钻石)); // Diamonds
    public static readonly StatEvent 金币 = new(nameof(金币)); // Coins
    public static readonly StatEvent 打开窗口 = new(nameof(打开窗口)); // Window opened
    public static readonly StatEvent 签到礼包 = new(nameof(签到礼包)); // Sign-in gift
    public static readonly StatEvent 解锁情况 = new(nameof(解锁情况)); // Equipment unlocked
    public static readonly StatEvent 装备情况 = new(nameof(装备情况)); // Equipment put in use
    public static readonly StatEvent 升级情况 = new(nameof(升级情况)); // Equipment upgraded
    public static readonly StatEvent 每日挑战 = new(nameof(每日挑战)); // Daily boss
    public static readonly StatEvent 寻宝 = new(nameof(寻宝)); // Treasure hunt
    public static readonly StatEvent 终结技 = new(nameof(终结技)); // Ultimate skill
    public static readonly StatEvent 激励视频 = new(nameof(激励视频)); // Rewarded video
    public static readonly StatEvent 新手引导 = new(nameof(新手引导)); // New-player guide
    public static readonly StatEvent 深渊试炼 = new(nameof(深渊试炼)); // Abyss trial
    public static readonly StatEvent 无尽模式 = new(nameof(无尽模式)); // Endless mode
    public static readonly StatEvent 驾驶员 = new(nameof(驾驶员)); // Pilot unlocked
    public static readonly StatEvent 驾驶员等级 = new(nameof(驾驶员等级)); // Pilot upgraded
    public static readonly StatEvent 驾驶员技能 = new(nameof(驾驶员技能)); // Pilot skill upgraded
    public static readonly StatEvent 仓库 = new(nameof(仓库)); // Inventory
    public static readonly StatEvent 内购统计 = new(nameof(内购统计)); // Free diamonds taken

    private readonly string id;

    private StatEvent(string id) => this.id = id;

    public void Trigger(Dictionary<string, object>? param = null) => Client.Current?.Analytcs.Event(id, null, param);

    /// <summary>Reports the event with a single parameter, as nearly every sender does.</summary>
    public void Trigger(string key, object value) => Trigger(new() { [key] = value });
}
