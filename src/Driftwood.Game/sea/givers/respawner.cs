using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Givers;

/// <summary>Puts a fresh copy of <see cref="replace"/> where the target stood once the target is gone; the copy is then watched.</summary>
public sealed class respawner : Script
{
    public Transform? target;
    public Transform? replace;

    [NonSerialized] public Vector3 startPosition;
    [NonSerialized] public Quaternion startRotation = Quaternion.Identity;

    protected override void OnFirstFrame()
    {
        if (target is null)
            return;
        startPosition = target.Position;
        startRotation = target.Rotation;
    }

    protected override void OnFrame()
    {
        if (target.IsAlive() || replace is null)
            return;
        target = Instantiate(replace.SceneObject, startPosition, startRotation).Transform;
    }
}
