namespace Emberwing.Battle;

public sealed partial class Player
{
    /// <summary>The rectangle that steering keeps the plane in.</summary>
    public static readonly Rect Bounds = Rect.Between(new(-2.5f, -5), new(2.5f, 4.5f));

    /// <summary>Where the plane flies relative to the finger under <see cref="MoveMethod.DownFinger"/>.</summary>
    public static readonly Vector2 AboveFinger = new(0, 0.8f);

    /// <summary>World units a second.</summary>
    public float MoveSpeed = 10;

    private MoveMethod _moveMethod;
    private bool isGameInit;
    private bool isFingerOnField;
    private Vector2 lastDownPosition;
    private Vector2 dir;

    public required SceneObject normal { get; init; }
    public required SceneObject left { get; init; }
    public required SceneObject right { get; init; }

    /// <summary>Whether a finger is down and steering.</summary>
    public bool isPress { get; private set; }

    /// <summary>Whether a help page is open over the battle.</summary>
    public bool _showHelpDialog { get; set; }

    public MoveStatus MoveStatus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            normal.SetActive(value == MoveStatus.Normal);
            left.SetActive(value == MoveStatus.Left);
            right.SetActive(value == MoveStatus.Right);
        }
    }

    public void hideHelp()
    {
        if (GameData.Ins.GameHelp || !_showHelpDialog)
            return;
        _showHelpDialog = false;
        ModMenu.Ins.Back(true);
    }

    protected override void OnStart() =>
        _moveMethod = GameData.Ins.MoveFollow ? MoveMethod.DownFinger : MoveMethod.FollowFinger;

    protected override void OnFrame()
    {
        // Followed in every state, so that a finger put down early steers as soon as the plane may move.
        isFingerOnField = Pointer.WentDown ? !Pointer.IsOverInterface : isFingerOnField && Pointer.IsDown;
        var state = GameManager.Ins.gameState;
        if (!isGameInit || state is GameState.Wait or GameState.Over)
            return;
        if (isFingerOnField && (!isPress || Pointer.WentDown))
            Press();
        else if (!isFingerOnField && isPress)
            Release();
        if (isPress && state != GameState.Fly)
            Steer();
    }

    private void Press()
    {
        isPress = true;
        hideHelp();
        PlayerHpController.Ins.ChangeHp(show: false, showTop: false);
        lastDownPosition = Pointer.Position;
        dir = lastDownPosition - Owner.Position;
    }

    private void Release()
    {
        isPress = false;
        if (curHp > 0)
            PlayerHpController.Ins.ChangeHp(show: true, showTop: true);
    }

    private void Steer()
    {
        lastDownPosition = Pointer.Position;
        var target = lastDownPosition + (_moveMethod == MoveMethod.FollowFinger ? -dir : AboveFinger);
        target = Vector2.Clamp(target, Bounds.Min, Bounds.Max);
        Owner.Position = Maths.MoveTowards(Owner.Position, target, MoveSpeed * Clock.Delta);
    }
}
