namespace Emberwing.Driver;

/// <summary>
/// Flies the plane through the pointer while it is not disposed: it dodges, aims and collects. It knows only what is
/// on the screen, has the limits of an <see cref="Aptitude"/>, and uses no skill and no diamonds.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private const int FramesPerLook = 4;

    private readonly GameDriver game;
    private readonly Aptitude aptitude;
    private readonly Fallibility mistakes;
    private readonly Judgement judgement;
    private bool isSteering;
    private int frames;
    private Vector2 hand;
    private Vector2 grip;
    private Vector2 goal;

    /// <summary>Chosen at the last look; the hand is always one look behind the head.</summary>
    private Vector2? intent;

    public Autopilot(GameDriver game, Aptitude? aptitude = null)
    {
        this.game = game;
        this.aptitude = aptitude ?? Aptitude.Decent;
        mistakes = new(this.aptitude, game.Options.Seed);
        judgement = new(this.aptitude, mistakes);
        game.Stepping += Fly;
    }

    private static bool MayFly =>
        GameManager.Current?.gameState is GameState.Play or GameState.PrepareWin
        && Clock.TimeScale > 0
        && Pointer.HitTest(Vector2.Zero) is null;

    public void Dispose()
    {
        game.Stepping -= Fly;
        LetGo();
    }

    private void Fly()
    {
        if (!MayFly)
        {
            LetGo();
            return;
        }
        var plane = Player.Ins.Owner.Position;
        if (!isSteering)
            TakeHold(plane);
        if (frames % FramesPerLook == 0)
            Think(plane);
        frames++;
        hand = Maths.MoveTowards(hand, goal, aptitude.HandSpeed * Clock.RealDelta);
        game.MoveTo(hand + grip);
    }

    private void Think(Vector2 plane)
    {
        if (intent is { } place)
            goal = mistakes.EndOfStroke(hand, place);
        judgement.Look(FramesPerLook * Clock.RealDelta);
        intent = frames % aptitude.FramesPerDecision < FramesPerLook ? judgement.Choose(plane) : null;
    }

    private void TakeHold(Vector2 plane)
    {
        // The middle of the screen is free of buttons; the plane then keeps its distance from the pointer.
        isSteering = true;
        hand = goal = plane;
        intent = null;
        grip = GameData.Ins.MoveFollow ? -Player.AboveFinger : -plane;
        game.MoveTo(Vector2.Zero);
        game.App.Input.PressPointer();
    }

    private void LetGo()
    {
        if (isSteering)
            game.App.Input.ReleasePointer();
        isSteering = false;
    }
}
