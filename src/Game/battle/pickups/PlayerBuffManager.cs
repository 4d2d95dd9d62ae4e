/*
 * A collected ItemBuff arrives in AddBuffToPlayer, which either acts at once, sends a picture to
 * the HUD that pays on landing, or starts a timed state. Timed states go through Extend, which
 * keeps at most one CountDown per TimedState: the first call starts it, and later ones only reset
 * Elapsed. CountDown drives the HUD ring and calls the given end action when time runs out.
 */
namespace Emberwing.Battle;

/// <summary>Applies pickups to the plane, and runs the states that some of them start.</summary>
public sealed class PlayerBuffManager : Singleton<PlayerBuffManager>
{
    public const int maxLevel = 5;

    private const float TimerStep = 0.02f;
    private const float HealShare = 0.1f;
    /// <summary>
    /// Far above maxLevel, so the clamp in ChangeLevel lands on 5 from any level.
    /// </summary>
    private const int AllLevels = 999;

    private readonly TimedState topLevel = new(Length: 3, "Pickups/weapon");
    private readonly TimedState shell = new(Length: 10, "Pickups/shield");
    private readonly TimedState magnet = new(Length: 8, "Pickups/magnet");

    /// <summary>Shows the time left at the top weapon level.</summary>
    public required BuffTimer bulletBuffObj { get; init; }

    /// <summary>Shows the time left of the shell or the magnet.</summary>
    public required BuffTimer shellBuffObj { get; init; }

    /// <summary>
    /// Stays within 1 to maxLevel, since ChangeLevel is the one place that sets it.
    /// </summary>
    public int currentLevel { get; private set; } = 1;

    /// <summary>What one coin pickup is worth on a level.</summary>
    public static int CoinValue(int level) => (int)(Math.Ceiling(0.032 * level * level + 13.836 * level + 106) / 30);

    public void AddBuffToPlayer(ItemBuff buff)
    {
        UResources.Require<Template>(PickupTemplates.EffectPath).Spawn(Player.Ins.Owner.Position);
        switch (buff.type)
        {
            case BuffType.Up_Weapon:
                UpdateWeapon(buff.updataLevel);
                break;
            case BuffType.Up_HP:
                Player.Ins.SetPlayerHP(HealShare);
                break;
            case BuffType.Shell:
                EnableShell();
                break;
            case BuffType.Add_Coin:
                CollectCoin(buff);
                break;
            case BuffType.Magnet:
                EnableMagnet();
                break;
            case BuffType.Diamond:
                CollectDiamond(buff);
                break;
        }
    }

    /// <summary>Takes the weapons to their top level.</summary>
    public void RevivalGiven() => UpdateWeapon(AllLevels);

    public void GivenMagnetBuff() => EnableMagnet();

    private static void CollectCoin(ItemBuff buff)
    {
        // Fixed at pickup, so a later change of level does not alter the payment. Level 10 gives
        // 3.2 + 138.36 + 106 = 247.56, rounded up to 248; divided by 30 and cut to a whole number,
        // that is 8 coins.
        var totalCoin = CoinValue(GameManager.Ins.challengeLevel);
        // Read now because ItemBuff destroys its owner as soon as AddBuffToPlayer returns.
        var from = buff.Owner.Position;
        // The shower is for show: only its last coin pays.
        for (var left = Rng.Range(4, 7); left > 1; left--)
            MoveToCoin(from, arrived: null);
        MoveToCoin(from, () => GameManager.Ins.AddCoin(totalCoin));
    }

    /// <summary>
    /// The diamond is credited when its picture lands, not at the touch.
    /// </summary>
    private static void CollectDiamond(ItemBuff buff) =>
        MoveToDiamond(buff.Owner.Position, () => GameManager.Ins.AddDiamond(1));

    private static void MoveToCoin(Vector2 from, Action? arrived) =>
        HudFlight.Launch(PickupTemplates.CoinPath, from, UITopScore.Ins.CoinIcon, arrived);

    private static void MoveToDiamond(Vector2 from, Action arrived) =>
        HudFlight.Launch(PickupTemplates.DiamondPath, from, UITopScore.Ins.diamondIcon, arrived);

    private static IEnumerator<Wait> CountDown(TimedState state, BuffTimer display, Action end)
    {
        state.IsRunning = true;
        display.Icon.Sprite = Art.Get(state.Icon);
        display.Owner.SetActive(true);
        // Elapsed is read afresh on each pass, so a reset by Extend prolongs this same loop. For
        // the 10 s shell, an Elapsed of 5 draws the ring half full.
        while (state.Elapsed < state.Length)
        {
            display.Remaining.FillAmount = 1 - state.Elapsed / state.Length;
            state.Elapsed += TimerStep;
            yield return Wait.Seconds(TimerStep);
        }
        // No wait separates these last steps, so a pickup finds the state either running or fully
        // ended, which Extend relies on.
        end();
        state.IsRunning = false;
        display.Owner.SetActive(false);
    }

    private void UpdateWeapon(int level)
    {
        if (GameManager.Ins.gameState == GameState.Over)
            return;
        // The level must change before the test. From 4, a pickup of one level reaches 5 and
        // starts the 3 s state, whose end drops it back to 4. Another pickup at 5 stays at 5 and
        // renews the 3 s.
        ChangeLevel(level);
        if (currentLevel >= maxLevel)
            Extend(topLevel, bulletBuffObj, () => ChangeLevel(-1));
    }

    /// <summary>
    /// Keeps currentLevel in step with the weapons, so level changes should pass through here. The
    /// controller receives the raw change, and only currentLevel is clamped in this method.
    /// </summary>
    private void ChangeLevel(int change)
    {
        Player.Ins.weaponController.ChangeWeaponLevel(change);
        currentLevel = Math.Clamp(currentLevel + change, 1, maxLevel);
    }

    private void EnableShell()
    {
        if (GameManager.Ins.gameState == GameState.Over)
            return;
        ShellController.Ins.EnableShell();
        Extend(shell, shellBuffObj, ShellController.Ins.DisableShell);
    }

    private void EnableMagnet()
    {
        MagnetController.Ins.EnableManget();
        Extend(magnet, shellBuffObj, MagnetController.Ins.DisableManget);
    }

    /// <summary>Starts a state, or gives a running one its whole time again.</summary>
    private void Extend(TimedState state, BuffTimer display, Action end)
    {
        // Comes before the test because it serves both cases: a finished state still holds its old
        // Elapsed and would otherwise end at once. For a running state, `display` and `end` are
        // ignored.
        state.Elapsed = 0;
        if (!state.IsRunning)
            Run(CountDown(state, display, end));
    }

    /// <summary>
    /// A reference type, so CountDown and the field share one object and a reset reaches a loop
    /// already under way.
    /// </summary>
    private sealed record TimedState(float Length, string Icon)
    {
        public float Elapsed { get; set; }
        public bool IsRunning { get; set; }
    }
}
