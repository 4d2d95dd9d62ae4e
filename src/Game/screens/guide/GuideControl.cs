using System.Text.RegularExpressions;

namespace Emberwing.Screens;

/// <summary>Brings a guide overlay in and takes it away, in real time, as the battle under it may stand still.</summary>
public sealed partial class GuideControl : Component
{
    public const float Duration = 0.3f;
    public const float MaskOpacity = 0.8f;

    private const float IconOffstage = -700;
    private const float TipOffstage = 1000;
    private const float TypingTime = 0.5f;
    private const float PulseScale = 1.05f;
    private const float PulseTime = 0.6f;
    private const float MaskFadeTime = 0.6f;

    /// <summary>None for a tip that is no part of the new-player sequence.</summary>
    public GuideStep step = GuideStep.None;
    public Visual? mask;

    /// <summary>The pointing hand.</summary>
    public required SceneObject icon;
    public required SceneObject tip;
    public required Label tipText;
    public float waitTime = 0.2f;
    public bool playOnStart = true;

    private bool _exit;

    /// <summary>Whether the whole tip can be read and is not yet leaving.</summary>
    public bool IsTold
    {
        get => field && !_exit;
        private set;
    }

    public bool IsLeaving => _exit;

    public void Play()
    {
        if (waitTime > 0)
        {
            icon.SetActive(false);
            tip.SetActive(false);
        }
        Timer.Schedule(this, waitTime, Enter);
    }

    /// <summary>Slides out and closes; unless <paramref name="nextTime"/> is negative, the next step follows that much later.</summary>
    public void HideGuide(float nextTime)
    {
        if (_exit)
            return;
        _exit = true;
        StopRoutines();
        foreach (var part in (ReadOnlySpan<SceneObject?>)[icon, tip, mask?.Owner])
            part?.KillTweens();
        mask?.TweenFade(0, Duration).RealTime();
        icon.TweenLocalMoveX(IconOffstage, Duration).RealTime();
        icon.TweenFade(0, Duration).RealTime();
        tip.TweenFade(0, Duration).RealTime();
        tip.TweenLocalMoveX(TipOffstage, Duration).RealTime().OnComplete(() => Close(nextTime));
    }

    public void ResetTimeScale() => Clock.TimeScale = 1;

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    /// <summary>The text with only its first letters visible. The others keep their room, so that no word jumps.</summary>
    private static string Typed(string text, float share)
    {
        var cut = (int)(text.Length * share);
        if (cut >= text.Length)
            return text;
        var tagStart = text.LastIndexOf('<', cut);
        if (tagStart >= 0 && text.IndexOf('>', tagStart) >= cut)
            cut = tagStart;
        return $"{text[..cut]}<color=#00000000>{ColourTags().Replace(text[cut..], "")}</color>";
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTags();

    private void Enter()
    {
        icon.SetActive(true);
        tip.SetActive(true);
        var text = tipText.Text;
        tipText.Text = Typed(text, 0);
        Tween
            .Number(tipText, 0, 1, TypingTime, share => tipText.Text = Typed(text, share))
            .Ease(Ease.Linear)
            .RealTime()
            .OnComplete(Pulse);
        icon.TweenLocalMoveX(0, Duration).From(IconOffstage).RealTime();
        icon.TweenFade(1, Duration).From(0).RealTime();
        tip.TweenLocalMoveX(0, Duration).From(TipOffstage).RealTime();
        mask?.TweenFade(MaskOpacity, MaskFadeTime).RealTime();
    }

    private void Pulse()
    {
        IsTold = true;
        tipText.Owner.TweenScale(PulseScale, PulseTime).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true).RealTime();
    }

    private void Close(float nextTime)
    {
        if (step != GuideStep.None)
            Services.Guide?.HideGuide(step, nextTime);
        else
            ModMenu.Ins.GroupOf(Owner)?.Close();
    }
}
