using System.Text.RegularExpressions;

namespace Emberwing.Driver;

public sealed partial class GameDriver
{
    /// <summary>The buttons of the home screen that open a screen of their own.</summary>
    public static readonly IReadOnlyList<string> HomeScreenButtons =
    [
        "Campaign",
        "Hangar",
        "Inventory",
        "Pilot",
        "DailyBoss",
        "Abyss",
        "Endless",
        "Settings",
    ];

    /// <summary>The name of the topmost page or dialog, such as "SettingDialog"; empty if none is open.</summary>
    public string TopScreen => ModMenu.Current?.TopGroup?[^1].Prefab.Name ?? "";

    /// <summary>The texts on the active objects, without their tags.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Select(PlainText).Where(text => text.Length > 0);

    /// <summary>Every object that listens for a press and that a real one would reach.</summary>
    public List<SceneObject> Pressable =>
        [
            .. Scenes
                .FindAll<Component>()
                .Where(component => component is IClickTarget or IPressTarget && component.IsRunning)
                .Select(component => component.Owner)
                .Distinct()
                .Where(target => ReachablePoint(target) is not null),
        ];

    /// <summary>Whether a text, or the text of a key, is part of what is shown.</summary>
    public bool Sees(string textOrKey) =>
        Texts.Any(text => text.Contains(Translated(textOrKey), StringComparison.Ordinal));

    public void WaitForScreen(string name, double seconds = 10) => WaitUntil(() => TopScreen == name, seconds, name);

    /// <summary>The widget with this name, or else this caption, that a press would reach.</summary>
    public SceneObject? FindPressable(string nameOrText)
    {
        var (pressable, caption) = (Pressable, Translated(nameOrText));
        return pressable.Find(target => target.Name == nameOrText)
            ?? pressable.FindLast(target =>
                target.GetAllInChildren<Label>().Exists(label => PlainText(label) == caption)
            );
    }

    /// <summary>Clicks a widget by name or caption, after waiting up to two seconds for it to come within reach.</summary>
    public void Tap(string nameOrText)
    {
        WaitUntil(() => FindPressable(nameOrText) is not null, 2, $"something to press called \"{nameOrText}\"");
        Tap(FindPressable(nameOrText)!);
    }

    public void Tap(SceneObject target)
    {
        // A widget that is still sliding in would slip from under the pointer between press and release.
        var last = new Vector2(float.NaN);
        for (var frame = 0; frame < App.FramesPerSecond && !(Vector2.Distance(last, target.Position) < 0.02f); frame++)
        {
            last = target.Position;
            Step();
        }
        WaitUntil(() => ReachablePoint(target) is not null, 2, $"a press to reach {target}");
        TapAt(ReachablePoint(target)!.Value);
    }

    /// <summary>Clicks at a point in the world.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
        Step();
    }

    public void MoveTo(Vector2 point) => App.Input.MovePointer(Camera.WorldToScreen(point));

    public void PressAt(Vector2 point)
    {
        MoveTo(point);
        App.Input.PressPointer();
        Step();
    }

    public void Release()
    {
        App.Input.ReleasePointer();
        Step();
    }

    /// <summary>Drags between two points in the world at an even pace and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        MoveTo(point);
        App.Input.TurnWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        App.Input.PressKey(key);
        App.Input.ReleaseKey(key);
        Step(3);
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    /// <summary>Where things stand, for the message of a failure.</summary>
    public string Describe() =>
        $"Scene {Scenes.ActiveName}, screen \"{TopScreen}\", time scale {Clock.TimeScale}; "
        + $"within reach: {string.Join(", ", Pressable.Select(target => target.Name))}.";

    /// <summary>A point in the world at which a press would reach an object, if there is one.</summary>
    public static Vector2? ReachablePoint(SceneObject target)
    {
        var rect = target.WorldRect;
        foreach (
            var share in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, -0.4f), new(0, 0.4f), new(-0.4f, 0), new(0.4f, 0)]
        )
        {
            var point = rect.Center + rect.Size * share;
            if (Camera.View.Contains(point) && Pointer.HitTest(point) is { } hit && Reaches(hit, target))
                return point;
        }
        return null;
    }

    // A press on a button inside the target is that button's, not the target's.
    private static bool Reaches(SceneObject? hit, SceneObject target) =>
        hit == target || (hit is not null && hit.Get<IClickTarget>() is null && Reaches(hit.Parent, target));

    private static string Translated(string textOrKey) =>
        LocalizedDict.Ins.Dict.GetValueOrDefault(textOrKey, textOrKey);

    private static string PlainText(Label label) => Tags().Replace(label.Text, "");

    [GeneratedRegex("</?(color|size|b)(=[^>]*)?>")]
    private static partial Regex Tags();
}
