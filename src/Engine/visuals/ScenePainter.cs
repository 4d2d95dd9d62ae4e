/*
 * Walks the scene tree and then the kept tree depth first, pairing running visuals with the order,
 * alpha, clip and shake they inherit, then draws them sorted. Collect fills entries and keys
 * together; Paint sorts only the keys and looks entries up through them. Both lists are emptied
 * afterwards, so indices restart at zero.
 */
using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>Flattens the tree into a draw list: by sort order first, then by place in the tree.</summary>
internal sealed class ScenePainter
{
    private readonly List<Entry> entries = [];
    private readonly List<long> keys = [];

    public void Paint(World world, DrawList list)
    {
        var top = new Inherited(Order: 0, Alpha: 1, Clip: null, -world.CameraOffset);
        Collect(world.SceneRoot, top);
        Collect(world.KeptRoot, top);

        CollectionsMarshal.AsSpan(keys).Sort();
        foreach (var key in keys)
        {
            var (visual, inherited) = entries[(int)key];
            var toWorld = visual.Owner.ToWorld;
            toWorld.Translation += inherited.Shake;
            list.Clip = inherited.Clip;
            visual.Draw(new(list, toWorld, inherited.Shake, visual.Color.WithAlpha(visual.Alpha * inherited.Alpha)));
        }
        list.Clip = null;
        entries.Clear();
        keys.Clear();
    }

    /// <summary>
    /// The state arrives as a copy, so changes to it reach descendants but not siblings.
    /// </summary>
    private void Collect(SceneObject node, Inherited state)
    {
        state.Alpha *= node.Alpha;
        if (state.Alpha <= 0)
            return;
        state.Order = (node.SortOrder ?? state.Order) + node.SortOffset;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas)
                state.Shake = Vector2.Zero;
            if (components[i] is not Visual { IsRunning: true, Alpha: > 0 } visual)
                continue;
            // The order fills the high 32 bits and the entry's index the low ones, so ties keep
            // tree order; for order 2 and index 5, (int)key gives 5.
            keys.Add((long)state.Order << 32 | (uint)entries.Count);
            entries.Add(new(visual, state));
        }

        // Set after the node's own visuals are recorded, so it clips only descendants.
        if (node.Clips)
            state.Clip = state.Clip?.Intersect(node.WorldRect) ?? node.WorldRect;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                Collect(children[i], state);
    }

    private record struct Inherited(int Order, float Alpha, Rect? Clip, Vector2 Shake);

    private readonly record struct Entry(Visual Visual, Inherited Inherited);
}
