using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Scenery;

namespace Driftwood.Game.Builders;

/// <summary>A scene of its own for the fishing-line prototype: a shore, a bay with rocks, the angler and a ball to roll.</summary>
/// <remarks>
/// The angler walks with the right mouse button, so the ball's arrow and W A S D keys fight nobody here. The ground
/// and rocks are on layer 0 (mask 1), the water surface is a thin trigger on layer 10 (mask 1024) at y = 0.
/// </remarks>
public static class FishingLinePrototypeScene
{
    public const int Index = 2;
    public const string Name = "Fishing Line";
    public const int WaterLayer = 10;

    private static readonly Color Sand = new(0.86f, 0.78f, 0.56f);
    private static readonly Color Rock = new(0.45f, 0.45f, 0.48f);
    private static readonly Color Seabed = new(0.55f, 0.5f, 0.38f);

    /// <summary>The shore's top; the angler starts on it, facing the bay (+z).</summary>
    public const float ShoreTop = 1f;

    public static void Build()
    {
        SeaLook.Apply();
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.LookRotation(SeaLook.SunDirection);
        sun.AddComponent<Light>().Color = SeaLook.SunColor;
        Block("Shore", new Vector3(0f, ShoreTop - 2f, -15f), new Vector3(60f, 4f, 30f), Sand);
        Block("Seabed", new Vector3(0f, -5f, 30f), new Vector3(60f, 4f, 60f), Seabed);
        Block("Rock", new Vector3(-4f, -1f, 9f), new Vector3(2f, 3f, 2f), Rock);
        Block("Reef", new Vector3(5f, -2f, 16f), new Vector3(4f, 2.5f, 3f), Rock);
        Block("Sea Wall", new Vector3(0f, 0f, 45f), new Vector3(60f, 8f, 1f), Rock);
        WaterSurface();
        FisherPrefab.Build(new Vector3(0f, ShoreTop + PlayerPrefab.Height / 2f + 0.05f, -2f));
        Ball(new Vector3(3f, ShoreTop + 0.5f, -5f));
        Buoy(new Vector3(-2f, 0.1f, 22f));
    }

    private static void Block(string name, Vector3 centre, Vector3 size, Color color)
    {
        var block = new SceneObject(name);
        block.Transform.Position = centre;
        block.AddComponent<BoxCollider>().Size = size;
        var look = new SceneObject("Look");
        look.Transform.SetParent(block.Transform, false);
        look.Transform.LocalScale = size;
        var view = look.AddComponent<MeshView>();
        view.Mesh = Mesh.Primitive(PrimitiveType.Cube);
        view.Material = new Material(color, name);
    }

    private static void WaterSurface()
    {
        var water = new SceneObject("Water Surface") { Layer = WaterLayer };
        water.Transform.Position = new Vector3(0f, 0f, 30f);
        var surface = water.AddComponent<BoxCollider>();
        surface.Size = new Vector3(60f, 0.02f, 60f);
        surface.IsTrigger = true;
    }

    private static void Ball(Vector3 position)
    {
        var ball = new SceneObject("Rolling Ball");
        ball.Transform.Position = position;
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<RigidBody>().Mass = 5f;
        ball.AddComponent<RollingBall>();
        var look = new SceneObject("Look");
        look.Transform.SetParent(ball.Transform, false);
        var view = look.AddComponent<MeshView>();
        view.Mesh = Mesh.Primitive(PrimitiveType.Sphere);
        view.Material = new Material(new Color(0.2f, 0.45f, 0.85f), "Ball");
    }

    /// <summary>A float that marks the bay, pulsing a little so it catches the eye.</summary>
    private static void Buoy(Vector3 position)
    {
        var buoy = new SceneObject("Buoy");
        buoy.Transform.Position = position;
        var view = buoy.AddComponent<MeshView>();
        view.Mesh = Mesh.Primitive(PrimitiveType.Sphere);
        view.Material = new Material(new Color(0.95f, 0.45f, 0.1f), "Buoy");
        var pulse = buoy.AddComponent<ScaleAnimator2>();
        pulse.minScale = new Vector3(0.6f);
        pulse.maxScale = new Vector3(0.7f);
    }
}
