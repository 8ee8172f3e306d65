using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.UI.Events;

/// <summary>The pointer's last canvas walk: the hit, and what it depended on, so a still pointer over a still canvas needs no walk.</summary>
/// <remarks>
/// The hit still holds while the pointer, the screen size and the world's <see cref="CanvasRegistry.Version"/> are
/// as they were, and every visual that caught the pointer then still runs with the same pose
/// (<see cref="Transform.Version"/>, which a move, scale, rotation or re-parenting of it or any parent bumps).
/// The version covers what no pose shows: a visual, group, layout or canvas starting or stopping (a panel opening,
/// an image enabled, a component added), and every setting that places or flags a visual; the world's
/// hierarchy version covers re-parenting, child order and objects switched on or off anywhere.
/// </remarks>
internal sealed class HitCache
{
    private readonly List<(UiVisual Visual, int Pose)> _catchers = [];
    private bool _valid;
    private Vector2 _position;
    private Vector2 _screenSize;
    private int _canvasVersion;
    private int _hierarchyVersion;

    public SceneObject? Hit { get; private set; }

    /// <summary>Whether <see cref="Hit"/> is what a walk at this point would find now.</summary>
    public bool Holds(World world, Vector2 position)
    {
        if (!_valid || position != _position || world.Input.ScreenSize != _screenSize
            || world.Service<CanvasRegistry>().Version != _canvasVersion || world.HierarchyVersion != _hierarchyVersion)
            return false;
        foreach (var (visual, pose) in _catchers)
        {
            // A destroy stops the graphic at once, while its stop call waits for the end of the frame.
            if (!visual.IsRunning || visual.Transform.Version != pose)
                return false;
        }
        return true;
    }

    /// <summary>Walks the canvases for the top-most catching visual at the point and keeps what the result depends on.</summary>
    public SceneObject? Walk(World world, Vector2 position)
    {
        var items = UiDrawList.Collect(world);
        _catchers.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].CatchesPointer)
                _catchers.Add((items[i].UiVisual, items[i].UiVisual.Transform.Version));
        }
        Hit = UiDrawList.TopHit(items, position);
        _position = position;
        _screenSize = world.Input.ScreenSize;
        _canvasVersion = world.Service<CanvasRegistry>().Version;
        _hierarchyVersion = world.HierarchyVersion;
        _valid = true;
        return Hit;
    }

    /// <summary>Forgets the walk, so the next pass walks whatever it sees.</summary>
    public void Clear()
    {
        _valid = false;
        Hit = null;
        _catchers.Clear();
    }
}
