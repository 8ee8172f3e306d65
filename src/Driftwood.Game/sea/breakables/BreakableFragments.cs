using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Breakables;

/// <summary>Clears the pieces of a broken object: each one that falls below <see cref="killHeight"/>, and all of them after <see cref="lifetime"/> seconds.</summary>
/// <remarks>Fragments without colliders fall through everything, and a break that keeps its fragments would keep them for good.</remarks>
public sealed class BreakableFragments : Script
{
    public float lifetime = 30f;
    public float killHeight = -20f;

    protected override void OnFirstFrame() => Destroy(SceneObject, lifetime);

    protected override void OnFrame()
    {
        if (Transform.Find(BreakableObject.FragmentsName) is not { } container)
            return;
        foreach (var piece in container.Children)
        {
            if (piece.Position.Y < killHeight)
                Destroy(piece.SceneObject);
        }
    }
}
