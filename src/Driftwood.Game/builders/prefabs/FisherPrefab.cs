/*
 * Assembles the angler as live scene objects and returns its FisherScript with the references
 * filled in. Build makes the body and the eye first, then passes the script to Rod, which hangs
 * the rod under the eye and stores its parts in that same script. Eye, cast point and rod are
 * children, so they follow the fisher, while the lure, the line and the two shadows have no parent
 * and don't move with it. Child places every parented object, and Pose and Look build on it.
 */
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The angler of the fishing-line prototype: a capsule mover with the eye, the rod and its reel, the lure, the line and the two shadows.</summary>
/// <remarks>The rod hangs under the eye on a holder; its three poses are empty markers beside it that the rod eases towards.</remarks>
public static class FisherPrefab
{
    public const string Name = "Fisher";
    public const string LureName = "Lure";

    private static readonly Color RodColor = new(0.45f, 0.3f, 0.18f);
    private static readonly Color LureColor = new(0.9f, 0.2f, 0.15f);
    private static readonly Color ShadowColor = new(0f, 0f, 0f, 0.45f);

    public static FisherScript Build(Vector3 position)
    {
        var fisher = new SceneObject(Name);
        fisher.Transform.Position = position;
        var body = fisher.AddComponent<CharacterMover>();
        // Radius, height and the eye's offset below all come from PlayerPrefab, so the camera sits
        // in this body as it does in the player's.
        body.Radius = PlayerPrefab.Radius;
        body.Height = PlayerPrefab.Height;
        var script = fisher.AddComponent<FisherScript>();
        script.stepper = fisher.AddComponent<AudioSource>();
        script.stepper.AutoPlay = false;
        script.steps = PlayerSounds.Footsteps();

        var eye = Child(fisher.Transform, "CamHolder", PlayerPrefab.EyePosition);
        eye.Tag = Camera.MainCameraTag;
        eye.AddComponent<Camera>().FieldOfView = 70f;
        script.camHolder = eye;
        script.castpoint = Child(eye.Transform, "CastPoint", new Vector3(0.3f, 0f, 1.2f));
        Rod(eye.Transform, script);

        var lure = new SceneObject(LureName);
        // The lure has no parent, so this is a world position: an angler at (2, 0, 3) gets its
        // lure at (2, 0, 4.5).
        lure.Transform.Position = position + new Vector3(0f, 0f, 1.5f);
        Look(lure.Transform, PrimitiveType.Sphere, new Vector3(0.2f), LureColor);
        script.lure = lure.Transform;
        script.lureScript = lure.AddComponent<LureScript>();

        var line = new SceneObject("Line").AddComponent<LineView>();
        line.Color = new Color(0.95f, 0.95f, 0.9f);
        line.StartWidth = line.EndWidth = 0.01f;
        script.lineLine = line;
        (script.lureShadow, script.shadow1Renderer) = Shadow("LureShadow");
        (script.lureShadow2, script.shadow2Renderer) = Shadow("LureShadow2");
        script.ripplePrefab = RipplePrefab.Build();
        return script;
    }

    private static void Rod(Transform eye, FisherScript script)
    {
        var holder = Child(eye, "RodHolder", Vector3.Zero);
        script.rodHolder = holder.Transform;
        script.rodpos_idle = Pose(holder.Transform, "RodIdle", new Vector3(0.35f, -0.35f, 0.5f), new Vector3(-20f, 0f, 0f));
        script.rodpos_pull = Pose(holder.Transform, "RodPull", new Vector3(0.35f, -0.2f, 0.3f), new Vector3(-70f, 0f, 0f));
        script.rodpos_cast = Pose(holder.Transform, "RodCast", new Vector3(0.35f, -0.3f, 0.6f), new Vector3(-35f, 0f, 0f));
        // Reads the cast pose stored just above, so the poses must come first. Markers and rod
        // share the holder as parent, which makes their local positions and rotations directly
        // comparable.
        var rod = Child(holder.Transform, "Rod", script.rodpos_cast.LocalPosition);
        rod.Transform.LocalRotation = script.rodpos_cast.LocalRotation;
        script.rod = rod.Transform;
        // The pole is 1.6 long and centred at 0.8, so it runs from the rod's origin to 1.6,
        // exactly where RodEnd stands; change the three numbers together.
        var pole = Child(rod.Transform, "Pole", new Vector3(0f, 0f, 0.8f));
        Look(pole.Transform, PrimitiveType.Cube, new Vector3(0.03f, 0.03f, 1.6f), RodColor);
        script.rodEnd = Child(rod.Transform, "RodEnd", new Vector3(0f, 0f, 1.6f)).Transform;
        var spindle = Child(rod.Transform, "Spindle", new Vector3(0f, -0.06f, 0.15f));
        // The cylinder's axis is y; a quarter turn about z lays it across the rod.
        Look(spindle.Transform, PrimitiveType.Cylinder, new Vector3(0.08f, 0.03f, 0.08f), LookParts.Shade(RodColor, 0.5f), new Vector3(0f, 0f, 90f));
        script.spindle = spindle;
    }

    private static SceneObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    private static Transform Pose(Transform holder, string name, Vector3 position, Vector3 euler)
    {
        var pose = Child(holder, name, position);
        pose.Transform.LocalRotation = Rotations.Euler(euler);
        return pose.Transform;
    }

    /// <summary>
    /// Scale and turn go on a "Look" child, not on the owner, so the owner's own axes stay unturned
    /// and its other children are not stretched.
    /// </summary>
    private static MeshView Look(Transform owner, PrimitiveType shape, Vector3 scale, Color color, Vector3 euler = default)
    {
        var part = Child(owner, "Look", Vector3.Zero);
        part.Transform.LocalScale = scale;
        part.Transform.LocalRotation = Rotations.Euler(euler);
        var view = part.AddComponent<MeshView>();
        view.Mesh = Mesh.Primitive(shape);
        view.Material = new Material(color, owner.SceneObject.Name);
        return view;
    }

    /// <summary>A dark disc facing its object's forward, which the script turns to the surface under the lure.</summary>
    private static (SceneObject, MeshView) Shadow(string name)
    {
        var shadow = new SceneObject(name);
        // The quarter turn about x brings the cylinder's flat face from y onto z, the object's
        // forward.
        var view = Look(shadow.Transform, PrimitiveType.Cylinder, new Vector3(0.25f, 0.005f, 0.25f), ShadowColor, new Vector3(90f, 0f, 0f));
        view.CastShadows = false;
        return (shadow, view);
    }
}
