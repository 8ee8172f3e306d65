using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>A perspective view from its object's transform, looking along its forward (+z) axis.</summary>
/// <remarks>
/// Screen points are pixels with y up from the bottom-left corner, as <c>Input.PointerPosition</c> gives them;
/// viewport points run 0..1 over the same area. The screen is the world's <c>Input.ScreenSize</c>.
/// </remarks>
public sealed class Camera : Script
{
    /// <summary>The tag that makes a camera <see cref="Main"/>: "MainCamera".</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees; 70 by default.</summary>
    public float FieldOfView { get; set; } = 70f;

    /// <summary>Metres from the camera to the near clip plane, where its rays start; 0.1 by default.</summary>
    public float NearClip { get; set; } = 0.1f;

    /// <summary>Metres from the camera to the far clip plane; 1000 by default.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>What the host clears to before the sky; the sea scene draws its sky over it.</summary>
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The first enabled camera on an active object tagged "MainCamera", else the first enabled camera; creation order.</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.CurrentOrNull;
            if (world is null)
                return null;
            Camera? tagged = null, any = null;
            foreach (var camera in world.Service<RenderRegistry>().CameraList)
            {
                if (!camera.IsRunning)
                    continue;
                if (any is null || camera.SceneObject.Id < any.SceneObject.Id)
                    any = camera;
                if (camera.HasTag(MainCameraTag) && (tagged is null || camera.SceneObject.Id < tagged.SceneObject.Id))
                    tagged = camera;
            }
            return tagged ?? any;
        }
    }

    /// <summary>The screen in pixels, from the world's input; 1280 × 720 while it is unknown (a template, or a zero size).</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var size = SceneObject.World?.Input.ScreenSize ?? Vector2.Zero;
            return size.X > 0f && size.Y > 0f ? size : new Vector2(1280f, 720f);
        }
    }

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>World to view space for row vectors: x right, y up, z forward (left-handed), no scale.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Left-handed perspective for row vectors, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathx.Deg2Rad, Aspect, NearClip, FarClip);

    /// <summary>The ray from the near plane through a viewport point (x, y in 0..1; z is ignored).</summary>
    public Ray RayThroughViewport(Vector3 viewport)
    {
        var local = ViewDirection(viewport.X, viewport.Y);
        var rotation = Transform.Rotation;
        return new Ray(Transform.Position + Vector3.Transform(local * NearClip, rotation), Vector3.Transform(local, rotation));
    }

    /// <summary>The ray from the near plane through a screen pixel (y up from the bottom-left corner).</summary>
    public Ray RayThroughPixel(Vector2 pixels)
    {
        var size = ScreenSize;
        return RayThroughViewport(new Vector3(pixels.X / size.X, pixels.Y / size.Y, 0f));
    }

    /// <summary>Viewport x, y (0..1 on screen) and z, the distance in front of the camera along its forward axis.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        var halfHeight = HalfHeightPerDepth;
        return new Vector3(
            (local.X / (depth * halfHeight * Aspect) + 1f) * 0.5f,
            (local.Y / (depth * halfHeight) + 1f) * 0.5f,
            local.Z);
    }

    /// <summary>Pixels (y up from the bottom-left corner) and z, the distance in front of the camera along its forward axis.</summary>
    public Vector3 WorldToPixel(Vector3 world)
    {
        var v = WorldToViewport(world);
        var size = ScreenSize;
        return new Vector3(v.X * size.X, v.Y * size.Y, v.Z);
    }

    /// <summary>The world point at viewport x, y and distance z in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Transform.Position + Vector3.Transform(ViewDirection(viewport.X, viewport.Y) * viewport.Z, Transform.Rotation);

    /// <summary>The world point at pixel x, y (y up) and distance z in front of the camera along its forward axis.</summary>
    public Vector3 PixelToWorld(Vector3 screen)
    {
        var size = ScreenSize;
        return ViewportToWorld(new Vector3(screen.X / size.X, screen.Y / size.Y, screen.Z));
    }

    /// <summary>On switching on: joins the world's <see cref="RenderRegistry.Cameras"/>, so it can be drawn and become <see cref="Main"/>.</summary>
    protected internal override void OnActivate() => RenderRegistry.Of(this).CameraList.Add(this);

    /// <summary>On switching off: leaves the world's <see cref="RenderRegistry.Cameras"/>.</summary>
    protected internal override void OnDeactivate() => RenderRegistry.Of(this).CameraList.Remove(this);

    private float HalfHeightPerDepth => MathF.Tan(FieldOfView * 0.5f * Mathx.Deg2Rad);

    /// <summary>The camera-space point at depth 1 seen at a viewport position.</summary>
    private Vector3 ViewDirection(float x, float y)
    {
        var halfHeight = HalfHeightPerDepth;
        return new Vector3((2f * x - 1f) * halfHeight * Aspect, (2f * y - 1f) * halfHeight, 1f);
    }
}
