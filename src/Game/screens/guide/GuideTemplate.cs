/*
 * Builds the object tree of one guide overlay from a GuideTip. Build makes the speech text, the
 * hand and the dimming first, hands them to a GuideControl, and then gives the same objects to a
 * GuideFocus, which places them every frame. The hand and the speech each sit inside a spot
 * object: GuideFocus moves the spot, which leaves the inner object free to slide by itself. The
 * footer is added last, because it hangs on the control's finished bubble and its buttons call
 * back into that control.
 */
namespace Emberwing.Screens;

/// <summary>The look of a guide overlay: the dimming with its light, the hand, and a pilot with his speech.</summary>
internal static class GuideTemplate
{
    private const int SpeakerId = 0;
    private const float BubbleWidth = 1000;
    private const float TextLeft = 352;
    private const float TextWidth = 600;
    private const float TextHeight = 210;
    private const float FooterHeight = 116;
    private const float HandSize = 150;

    /// <summary>The fingertip in the hand's picture, from its centre, as a share of its size.</summary>
    private static readonly Vector2 Fingertip = new(0, 0.47f);

    public static SceneObject Build(GuideTip tip)
    {
        var text = Kit.Label(tip.TextKey, Styles.Body.Left() with { Size = 40 }, TextWidth, TextHeight);
        var (hand, wrist) = Hand(sways: tip.Step == GuideStep.GuideStart);
        // The colour starts at alpha 0, and GuideFocus reads the alpha back as the progress of the
        // dimming, from which it sizes the hole and fades the rim.
        var spotlight = Screenful().Add(new Spotlight { Color = Color.Hex(0x02040C, 0), IsRound = tip.IsRound });
        var control = new GuideControl
        {
            step = tip.Step,
            mask = spotlight,
            icon = hand,
            tip = Bubble(text, hasFooter: tip.Ending is not (GuideEnding.Target or GuideEnding.Itself)),
            tipText = text,
        };
        // The size given here does not matter, as GuideFocus sets the rim's size from the hole in
        // each late frame. The pulse below works on the scale, so the two do not disturb each
        // other.
        var rim = tip.IsRound ? Kit.Picture("Ui/ring", 0, 0).Tinted(Palette.Cyan) : Kit.Plate("selection");
        rim.Owner.With(new Idle(o => o.TweenScale(1.04f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, true)));
        var focus = new GuideFocus
        {
            Control = control,
            Ending = tip.Ending,
            TargetNames = tip.Targets,
            NextTime = tip.NextTime,
            Spotlight = spotlight,
            Rim = rim,
            Hand = new SceneObject("HandSpot").Holding(hand),
            Wrist = wrist,
            Speech = Kit.Box(BubbleWidth, control.tip.Size.Y, "SpeechSpot").Holding(control.tip),
            Prompt = AddFooter(tip, control),
        };
        // The focus must sit on the object that catches the pointer: it filters and receives the
        // presses there, and a steering press turns off CatchesPointer on its own owner.
        spotlight.Owner.With(focus);
        // The battle goes on under such a tip, so the control gets no mask to work with, the hand
        // is invisible and presses fall through.
        if (tip.Ending == GuideEnding.Itself)
        {
            (control.mask, focus.Hand.Alpha) = (null, 0);
            spotlight.Owner.CatchesPointer = false;
        }
        // The order is back to front: the hand comes last so that it lies over the speech and the
        // rim.
        return new SceneObject().Fill().With(control).Holding(spotlight, rim, focus.Speech, focus.Hand);
    }

    /// <summary>An object that stops presses over the whole window, beyond the safe area too.</summary>
    public static SceneObject Screenful()
    {
        // Negative insets push each edge outwards. They are equal so that the centre stays on the
        // parent's, since GuideFocus works out the hole in the parent's units and Spotlight draws
        // it in this object's.
        const float Overhang = -600;
        return new SceneObject("Guide") { CatchesPointer = true }.Fill(Overhang, Overhang, Overhang, Overhang);
    }

    /// <summary>A hand whose fingertip lies on its origin; the wrist turns it about that point.</summary>
    private static (SceneObject Hand, SceneObject Wrist) Hand(bool sways)
    {
        const float Sway = 110;
        var ripple = Kit.Picture("Ui/ring", 130, 130)
            .Owner.With(
                new Idle(ring => ring.TweenScale(1, 0.9f).From(0.1f).Loops(Tween.Forever)),
                new Idle(ring => ring.TweenFade(0, 0.9f).Ease(Ease.InQuad).Loops(Tween.Forever))
            );
        // Puts the picture's centre 0.47 * 150 = 70.5 below the origin, which brings the fingertip
        // onto it.
        var rest = -Fingertip * HandSize;
        var picture = Kit.Icon("hand", HandSize).At(rest.X, rest.Y).Owner;
        // The picture must stay the last child, because GuideFocus takes the wrist's last child as
        // the hand's outline when it checks whether words are hidden.
        var wrist = new SceneObject("Wrist").Holding(ripple, picture);
        // A swaying hand carries its ripple from side to side, 110 either way. Otherwise the
        // picture alone dips by 30 and returns, while the ripple stays on the point to press.
        if (sways)
            wrist.At(-Sway, 0).With(new Idle(o => Swing(o.TweenLocalMoveX(Sway, 0.9f))));
        else
            picture.With(new Idle(o => Swing(o.TweenLocalMoveY(rest.Y - 30, 0.45f))));
        return (new SceneObject("Hand").Holding(wrist), wrist);

        static Tween Swing(Tween tween) => tween.Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    private static SceneObject Bubble(Label text, bool hasFooter)
    {
        var speaker = Services.Driver.DriverInfos[SpeakerId];
        var portrait = Kit.Picture(null, 336, 400).Dock(Anchor.BottomLeft, -6, 8);
        portrait.Sprite = speaker.BigIcon;
        var name = Kit.Plate("tab-on", 220, 68)
            .Dock(Anchor.TopLeft, TextLeft, -38)
            .Holding(Kit.Text(speaker.Name, Styles.Heading with { Size = 38 }, 190));
        // The plate is 210 + 64 = 274 high, or 378 with a footer. The 400 high portrait stands out
        // above it, for which GuideFocus keeps its head room.
        return Kit.Plate("bubble", BubbleWidth, TextHeight + 64 + (hasFooter ? FooterHeight - 12 : 0))
            .Holding(portrait, name, text.Dock(Anchor.TopLeft, TextLeft, 38));
    }

    /// <summary>Adds what tells the player how to go on, and returns it if the hand is to point at it.</summary>
    private static SceneObject? AddFooter(GuideTip tip, GuideControl control)
    {
        const float Height = 92;
        var footer = Kit.Row(20).Dock(Anchor.BottomRight, 36, 28);
        control.tip.Holding(footer);
        // The endings that add something here must be the ones for which Build asks for a bubble
        // with a footer, or the row would lie over the text.
        switch (tip.Ending)
        {
            case GuideEnding.Click:
                var okay = Kit.Button("Guide_GotIt", ButtonStyle.Primary, 280, Height);
                footer.Holding(okay.OnClick(() => control.HideGuide(tip.NextTime)));
                return okay;
            case GuideEnding.Choice:
                var again = Kit.Button("Guide_TryAgain", ButtonStyle.Primary, 340, Height);
                // The negative time closes the overlay without a next step.
                footer.Holding(
                    Kit.Button("Guide_Later", ButtonStyle.Secondary, 250, Height).OnClick(() => control.HideGuide(-1)),
                    again.OnClick(() => Services.Guide?.StartFirstBattle())
                );
                return again;
            case GuideEnding.Steer:
                var isFirst = tip.Step == GuideStep.GuideStart;
                var hint = Kit.Label(isFirst ? "Guide_TakeOff" : "Guide_FlyOn", Styles.Number with { Size = 38 }, 540);
                var prompt = Kit.Plate("pill", 610, Height - 8).Holding(hint);
                footer.Holding(prompt);
                // For the first tip null sends the hand to the lit target, the plane, where it
                // sways to show the steering. Later steering tips have it point at the prompt.
                return isFirst ? null : prompt.Owner;
            default:
                return null;
        }
    }
}
