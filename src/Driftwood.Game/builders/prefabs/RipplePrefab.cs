using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The ripple template of the fishing line: a flat white disc that grows and fades.</summary>
public static class RipplePrefab
{
    public static SceneObject Build()
    {
        var ripple = SceneObject.CreateTemplate("Ripple");
        ripple.AddComponent<rippleScript>();
        var disc = Part(ripple.Transform, "Ring", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(2f, 0.01f, 2f), Color.White);
        disc.GetComponent<MeshView>()!.CastShadows = false;
        return ripple;
    }
}
