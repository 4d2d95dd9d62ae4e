namespace Emberwing.Foundation;

/// <summary>The interface that both scenes share: the canvas with the two screen stacks.</summary>
public static class SceneInterface
{
    /// <summary>Put it first in a scene: creating it starts the game. A HUD goes under the screens.</summary>
    public static SceneObject Build(SceneObject? hud = null)
    {
        var tips = new SceneObject("ModTip") { SortOrder = Layers.Tips }
            .Fill()
            .With(new Canvas(), new ModTip())
            .Holding(UResources.Require<Template>(WaitTip.Path).Build());
        var menu = new SceneObject("ModMenu") { SortOrder = Layers.Menu }
            .Fill()
            .With(new Canvas(), new ModMenu { gameMaster = UResources.Require<Template>("GameMaster") });
        var canvas = ScreenCanvas.Create("Canvas", Layers.Hud);
        var safeArea = ScreenFit.AddTo(canvas).Holding(tips, menu);
        hud?.SetParent(safeArea);
        return canvas;
    }
}
