namespace Emberwing.Screens;

/// <summary>Keeps an overlay's light, hand and speech on its targets, and decides what a press on the overlay does.</summary>
public sealed class GuideFocus : Component, IPointerFilter, IClickTarget, IPressTarget
{
    private const float LightMargin = 18;
    private const float RimMargin = 8;

    /// <summary>The side of the light on a target that has no rectangle, such as the plane.</summary>
    private const float ShipSize = 340;

    /// <summary>How far the light is opened while the dimming is still clear.</summary>
    private const float IrisOpening = 500;

    private const float HandLength = 190;

    /// <summary>How far below a prompt's edge the fingertip rests, so that the picture's top clears its words.</summary>
    private const float PromptGap = 12;
    private const float HandLean = 25;

    /// <summary>The gap between the light and the speech that the leaning hand needs.</summary>
    private const float HandRoom = 150;

    /// <summary>How far the pilot's head rises above the speech.</summary>
    private const float HeadRoom = 140;
    private const float ScreenMargin = 40;
    private const float ClearOfThePlane = 480;

    /// <summary>Where in its target the fingertip rests, so that the caption stays readable.</summary>
    private static readonly Vector2 OffCentre = new(0.3f, 0.25f);

    private readonly List<SceneObject> targets = [];
    private SceneObject? plane;

    public required GuideControl Control { get; init; }
    public required GuideEnding Ending { get; init; }
    public required IReadOnlyList<string> TargetNames { get; init; }
    public required float NextTime { get; init; }
    public required Spotlight Spotlight { get; init; }
    public required SceneObject Rim { get; init; }

    /// <summary>Stands on the point that the player is asked to press.</summary>
    public required SceneObject Hand { get; init; }
    public required SceneObject Wrist { get; init; }
    public required SceneObject Speech { get; init; }

    /// <summary>The part of the speech that the hand points at, where it does not point at a target.</summary>
    public required SceneObject? Prompt { get; init; }

    /// <summary>Whether every target has been found on the screen.</summary>
    public bool HasTargets => targets.Count == TargetNames.Count;

    private SceneObject Area => Control.Owner;

    bool IPointerFilter.Catches(Vector2 worldPoint)
    {
        if (Ending != GuideEnding.Target || Control.IsLeaving)
            return true;
        foreach (var target in targets)
            if (target.WorldRect.Contains(worldPoint))
                return false;
        // With nothing to point at, it would lock the player in.
        return targets.Count > 0;
    }

    void IClickTarget.OnClick(PointerEvent e)
    {
        if (Ending == GuideEnding.Click && Control.IsTold)
            Control.HideGuide(NextTime);
    }

    void IPressTarget.OnPress(PointerEvent e)
    {
        if (Ending != GuideEnding.Steer || !Control.IsTold)
            return;
        Owner.CatchesPointer = false;
        Control.ResetTimeScale();
        Control.HideGuide(NextTime);
    }

    protected override void OnStart()
    {
        plane = Scenes.Find<Player>()?.mainPlane;
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    private static SceneObject? FindActive(SceneObject root, string name)
    {
        // From the front, so that a dialog's button wins over one of the same name on the page below.
        for (var i = root.Children.Count - 1; i >= 0; i--)
            if (root.Children[i] is { IsActive: true, IsDoomed: false } child)
                if ((child.Name == name ? child : FindActive(child, name)) is { } found)
                    return found;
        return null;
    }

    private void Follow()
    {
        if (!HasTargets || targets.Exists(static target => !target.IsActive))
            FindTargets();
        var light = LitRect();
        var dimming = Maths.Clamp01(Spotlight.Alpha / GuideControl.MaskOpacity);
        Spotlight.Hole = light is { } lit ? Grown(lit, IrisOpening * (1 - dimming) * (1 - dimming)) : null;
        Rim.Alpha = light is null ? 0 : dimming * dimming;
        (Rim.LocalPosition, Rim.Size) = (
            Spotlight.Hole?.Center ?? default,
            Grown(Spotlight.Hole ?? default, RimMargin).Size
        );
        PlaceSpeech(light);
        PlaceHand();
    }

    private void FindTargets()
    {
        var scene = Area;
        while (scene.Parent is { } parent)
            scene = parent;
        targets.Clear();
        foreach (var name in TargetNames)
            if (FindActive(scene, name) is { } target)
                targets.Add(target);
        plane = Scenes.Find<Player>()?.mainPlane;
    }

    private static Rect Grown(Rect rect, float by) => Rect.Around(rect.Center, rect.Size + new Vector2(2 * by));

    private Rect InArea(SceneObject target) =>
        target.Size == Vector2.Zero
            ? Rect.Around(Area.WorldToLocal(target.Position), new(ShipSize))
            : Rect.Between(Area.WorldToLocal(target.WorldRect.Min), Area.WorldToLocal(target.WorldRect.Max));

    /// <summary>All that a ship draws, its engines' flames too, or a box of its size if it draws nothing yet.</summary>
    private Rect Drawn(SceneObject ship)
    {
        Rect? drawn = null;
        foreach (var view in ship.GetAllInChildren<SpriteView>())
            if (view is { Owner.IsActive: true, Sprite: not null })
            {
                var rect = Rect.Between(Area.WorldToLocal(view.Bounds.Min), Area.WorldToLocal(view.Bounds.Max));
                drawn = drawn is { } all
                    ? Rect.Between(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max))
                    : rect;
            }
        return drawn ?? InArea(ship);
    }

    private Rect? LitRect()
    {
        if (targets.Count == 0)
            return null;
        var all = InArea(targets[0]);
        foreach (var target in targets)
            all = Rect.Between(Vector2.Min(all.Min, InArea(target).Min), Vector2.Max(all.Max, InArea(target).Max));
        var lit = Grown(all, LightMargin);
        if (!Spotlight.IsRound)
            return lit.Intersect(Grown(Area.LocalRect, -RimMargin));
        // A circle in the box would leave the words in its corners, such as a button's count, in the dark.
        var (inscribed, reach) = (Math.Min(lit.Width, lit.Height) / 2, 0f);
        foreach (var target in targets)
        foreach (var label in target.GetAllInChildren<Label>())
            if (label.Owner.IsActive && label.Text.Trim().Length > 0)
            {
                var (min, max) = (Area.WorldToLocal(label.TextBounds.Min), Area.WorldToLocal(label.TextBounds.Max));
                foreach (var corner in (Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                    reach = Math.Max(reach, Vector2.Distance(corner, lit.Center) + LightMargin);
            }
        return reach > inscribed
            ? Rect.Around(lit.Center, new Vector2(Math.Max(2 * reach, Math.Max(lit.Width, lit.Height))))
            : lit;
    }

    /// <summary>Next to the light, on the side that has more room, and off the plane, which the player watches.</summary>
    private void PlaceSpeech(Rect? light)
    {
        var half = Speech.Size.Y / 2;
        var gapBelow = Prompt is null ? HandRoom : ScreenMargin;
        var wanted = light switch
        {
            null => Ending == GuideEnding.Itself ? ClearOfThePlane : 0,
            { Center.Y: < 0 } below => below.Top + HandRoom + half,
            { } above => above.Bottom - gapBelow - HeadRoom - half,
        };
        // The pilot's head rises above the speech, and a hand pointing at its prompt hangs below it.
        var (up, down) = (half + HeadRoom, half + (Prompt is null ? 0 : HandLength / 2));
        var (lowest, highest) = (-Area.Size.Y / 2 + ScreenMargin + down, Area.Size.Y / 2 - ScreenMargin - up);
        var fallback = Math.Clamp(wanted, lowest, highest);

        List<(Rect Rect, float Gap)> kept = [];
        if (light is { } lit)
            kept.Add((lit, gapBelow));
        if (plane is { IsActive: true, IsDoomed: false })
            kept.Add((Drawn(plane), ScreenMargin));
        bool IsClear(float y) =>
            y >= lowest
            && y <= highest
            && kept.TrueForAll(keep =>
                keep.Rect.Left >= Speech.Size.X / 2
                || keep.Rect.Right <= -Speech.Size.X / 2
                || y - down >= keep.Rect.Top + keep.Gap
                || y + up <= keep.Rect.Bottom - keep.Gap
            );
        var places = kept.SelectMany(keep =>
            (float[])[keep.Rect.Top + keep.Gap + down, keep.Rect.Bottom - keep.Gap - up]
        );
        var y = places
            .Prepend(fallback)
            .Where(IsClear)
            .DefaultIfEmpty(fallback)
            .MinBy(place => Math.Abs(place - wanted));
        Speech.LocalPosition = new(0, y);
    }

    private void PlaceHand()
    {
        if ((Prompt ?? (targets.Count > 0 ? targets[0] : null)) is not { } pointed)
        {
            Hand.SetActive(false);
            return;
        }
        Hand.SetActive(true);
        var rect = InArea(pointed);
        // The prompt slides with the speech, and the hand has a slide of its own.
        var centre = Prompt is null ? rect.Center : rect.Center - Control.tip.LocalPosition;
        var fromAbove = Prompt is null && centre.Y - HandLength - rect.Height / 4 < -Area.Size.Y / 2;
        var fromLeft = centre.X + rect.Width / 2 + HandLength / 2 > Area.Size.X / 2;
        var preferred = new Vector2(fromLeft ? -1 : 1, fromAbove ? 1 : -1);
        var words = pointed
            .GetAllInChildren<Label>()
            .Where(label => label.Owner.IsActive && label.Text.Trim().Length > 0)
            .Select(label => label.TextBounds)
            .ToList();
        // The side that it would rather come from, unless the hand would hide the words that it points at there.
        Vector2[] sides = [preferred, preferred * new Vector2(-1, 1), preferred * new Vector2(1, -1), -preferred];
        foreach (var side in sides)
        {
            Point(side);
            var hand = Wrist.Children[^1].WorldRect;
            if (!words.Exists(word => word.Overlaps(hand)))
                return;
        }
        Point(preferred);

        void Point(Vector2 side)
        {
            // A steering prompt is no button: the press may land anywhere, so the fingertip rests below its words.
            var rest =
                Prompt is not null && Ending == GuideEnding.Steer
                    ? new Vector2(side.X * OffCentre.X * rect.Width, side.Y * (rect.Height / 2 + PromptGap))
                    : side * OffCentre * (pointed.Size == Vector2.Zero ? new(0, rect.Height) : rect.Size);
            Hand.LocalPosition = centre + rest;
            Wrist.LocalRotation = side.X * (side.Y > 0 ? 180 - HandLean : HandLean);
        }
    }
}
