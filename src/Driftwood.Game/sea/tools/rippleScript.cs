using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Tools;

/// <summary>One ripple on the water: it grows and fades out in about a second (two when slow, half as long when small).</summary>
public sealed class rippleScript : Script
{
    public bool slow;
    public bool small;

    [NonSerialized] public float fade = 1f;
    [NonSerialized] public Vector3 growScale = new(0.01f);
    [NonSerialized] private MeshView? _view;

    protected override void OnFirstFrame()
    {
        if (small)
            fade = 0.5f;
        _view = GetComponentInChildren<MeshView>();
        // Every ripple fades on its own.
        if (_view?.Material is { } material)
            _view.Material = material.Clone();
    }

    protected override void OnFrame()
    {
        var rate = slow ? 0.5f : 1f;
        growScale += new Vector3(rate * Time.Delta);
        Transform.LocalScale = growScale;
        fade -= rate * Time.Delta;
        if (_view?.Material is { } material)
            material.Color = new Color(1f, 1f, 1f, fade);
        if (fade < 0f)
            Destroy(SceneObject);
    }
}
