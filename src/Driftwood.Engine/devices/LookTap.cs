using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Rendering;

namespace Driftwood.Engine.Devices;

/// <summary>The look-at tap: a press of a tap button while the player looks at an object within reach taps it.</summary>
/// <remarks>
/// On a frame in which one of <see cref="Buttons"/> goes down while the cursor is locked (the player is looking
/// around, not working the canvas), a ray from the main camera through the centre of the view, <see cref="Reach"/>
/// long on <see cref="LayerMask"/>, picks the nearest collider; the running scripts of its object, and of its rigid
/// body's object when that is another, get <see cref="Script.OnTap"/>. It runs once a frame, after the physics steps
/// and before <c>OnFrame</c>; at most one object is tapped per frame, however many buttons went down.
/// </remarks>
public sealed class LookTap
{
    /// <summary>The named buttons that tap; "Tap" (E on desktop) and "Action" by default.</summary>
    public List<string> Buttons { get; } = ["Tap", "Action"];

    /// <summary>How far from the camera a tap reaches, in metres; 3 by default.</summary>
    public float Reach { get; set; } = 3f;

    /// <summary>The layers the tap's ray sees; <see cref="Layers.Default"/> by default.</summary>
    public int LayerMask { get; set; } = Layers.Default;

    /// <summary>Whether taps are delivered at all; true by default.</summary>
    public bool Enabled { get; set; } = true;

    internal void Deliver(World world)
    {
        if (!Enabled || !world.Cursor.Locked || !AnyPressed(world.Input) || Camera.Main is not { } camera)
            return;
        var ray = camera.RayThroughViewport(new Vector3(0.5f, 0.5f, 0f));
        if (!Queries.RayCast(ray, out var hit, Reach, LayerMask))
            return;
        var target = hit.Collider.SceneObject;
        Send(world, target);
        if (hit.RigidBody?.SceneObject is { } body && body != target)
            Send(world, body);
    }

    private bool AnyPressed(InputState input)
    {
        foreach (var button in Buttons)
        {
            if (input.Pressed(button))
                return true;
        }
        return false;
    }

    // A handler may destroy or change its own object, so the receivers are copied out first.
    private static void Send(World world, SceneObject target)
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is Script { IsRunning: true } script)
                world.Lifecycle.Call(script, nameof(Script.OnTap), static s => s.OnTap());
        }
    }
}
