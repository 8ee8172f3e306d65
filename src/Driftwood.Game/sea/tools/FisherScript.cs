/*
 * Runs a frame of fishing as a fixed chain: buttons, view, walk or stand, reel, rod pose, then the
 * lure, its line and what is drawn from them. OnFirstFrame stores the camera's starting pose and
 * the mover, and OnFrame starts the chain once the warm-up is over. The steps hand their results
 * on through fields, so their order matters: Aim turns the camera before Walk takes its direction
 * from it, and the reel sets the line length before the lure steps run.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Tools;

/// <summary>A first-person fishing line for mouse and keys: walk and look, swing the rod back and cast, reel with the wheel.</summary>
/// <remarks>
/// The right button walks along the view, the left one swings the rod back and casts on release, the wheel reels
/// in (towards the user) or lets out, the middle button brakes the reel. The first click only locks the cursor; Esc
/// frees it. The water is the plane y = 0; the ground is on layer mask 1 and the water surface's collider on mask
/// 1024. The controls wait five frames after the scene starts.
/// </remarks>
public sealed partial class FisherScript : Script
{
    public const int GroundMask = 1;
    public const int WaterMask = 1024;
    public const int LinePoints = 9;

    private const int WarmupFrameCount = 5;
    private const float LookRate = 100f;
    private const float MinPitch = -30f;
    private const float MaxPitch = 25f;
    private const float WalkSpeed = 6f;
    private const float StickDown = 4f;
    /// <summary>
    /// Radians per second: one bob, and with it one footstep, takes 2π / 16, about 0.39 s.
    /// </summary>
    private const float BobRate = 16f;

    public SceneObject? camHolder;
    public SceneObject? spindle;
    public Transform? rodpos_idle;
    public Transform? rodpos_pull;
    public Transform? rodpos_cast;
    public Transform? rod;
    public Transform? rodHolder;
    public Transform? lure;
    public Transform? rodEnd;
    public SceneObject? castpoint;
    public LineView? lineLine;
    public SceneObject? ripplePrefab;
    public SceneObject? lureShadow;
    public SceneObject? lureShadow2;
    public MeshView? shadow1Renderer;
    public MeshView? shadow2Renderer;
    public AudioClip[] steps = [];
    public AudioSource? stepper;
    public LureScript? lureScript;

    [NonSerialized] public Vector3 lookAngles;
    [NonSerialized] public Vector3 camRestPosition;
    [NonSerialized] public CharacterMover? controller;
    [NonSerialized] public int warmupFrames;
    /// <summary>
    /// Starts at the lowest value a sine can have, so the first sample never counts as falling.
    /// </summary>
    [NonSerialized] public float lastBobSine = -1f;
    [NonSerialized] public bool bobFalling;
    [NonSerialized] public float spoolSpeed;
    [NonSerialized] public FishingLineState lineState = new();
    [NonSerialized] public Vector3 lureVelocity;
    [NonSerialized] public bool lureInAir = true;
    [NonSerialized] public float lureRadius = 0.1f;
    [NonSerialized] public bool castArmed;
    [NonSerialized] public Vector3[] rippleLastPoints = new Vector3[LinePoints];
    [NonSerialized] public float[] rippleNextTimes = new float[LinePoints];

    protected override void OnFirstFrame()
    {
        if (camHolder is not null)
        {
            // Read back in 0..360; the pitch clamp works on -180..180.
            var euler = camHolder.Transform.LocalEulerAngles;
            // A pitch read back as 350 becomes -10; left at 350, the first Aim would clamp it to
            // 25.
            lookAngles = new Vector3(Mathx.DeltaAngle(0f, euler.X), Mathx.DeltaAngle(0f, euler.Y), Mathx.DeltaAngle(0f, euler.Z));
            camRestPosition = camHolder.Transform.LocalPosition;
        }
        controller = GetComponent<CharacterMover>();
    }

    protected override void OnFrame()
    {
        if (warmupFrames < WarmupFrameCount)
        {
            warmupFrames++;
            return;
        }
        var dt = Time.Delta;
        Buttons();
        Aim(dt);
        var walking = Input.Held((int)MouseButton.Right);
        if (walking)
            Walk(dt);
        else
            StandStill();
        spoolSpeed = Reel(spoolSpeed, Input.Axis("Mouse ScrollWheel"), dt, Input.Held((int)MouseButton.Middle));
        spindle?.Transform.Rotate(new Vector3(spoolSpeed * dt * 100f, 0f, 0f), Space.Self);
        PoseRod(walking, dt);
        // The factor is negative, so a positive speed shortens the line: 15 takes off 0.375, -4
        // adds 0.1. At either limit the spool can keep turning while the length stays put.
        lineState.lineLength = Math.Clamp(lineState.lineLength + spoolSpeed * -0.025f, FishingLineState.MinLength, FishingLineState.MaxLength);
        // Without a lure or rod end, walking, reeling and the rod pose still work; only the steps
        // below are skipped.
        if (lure is null || rodEnd is null)
            return;
        FlyLure(dt);
        HoldToLine();
        Cast();
        // Taken once, after the lure has its place for this frame, so the drawn line and the
        // ripples use the same points.
        var points = LineCurve();
        lineLine?.SetPositions(points);
        Shadows();
        LineRipples(points);
    }

    private void Buttons()
    {
        var left = Input.Pressed((int)MouseButton.Left);
        // Tested before the lock below: the click that locks the cursor still finds it free and
        // arms nothing.
        if (left && Cursor.Locked)
            castArmed = true;
        if (left || Input.Pressed((int)MouseButton.Right))
        {
            Cursor.Locked = true;
            Cursor.Visible = false;
        }
        // Comes after the click test, so Esc wins when both fall in one frame.
        if (Input.Pressed(Key.Escape))
        {
            Cursor.Locked = false;
            Cursor.Visible = true;
        }
    }

    /// <summary>
    /// The angles build up in the field instead of being read back from the transform, which would
    /// return a pitch of -10 as 350 and break the clamp. Yaw has no limit and is not wrapped.
    /// </summary>
    private void Aim(float dt)
    {
        lookAngles.X = Math.Clamp(lookAngles.X - Input.Axis("Mouse Y") * LookRate * dt, MinPitch, MaxPitch);
        lookAngles.Y += Input.Axis("Mouse X") * LookRate * dt;
        if (camHolder is not null)
            camHolder.Transform.EulerAngles = lookAngles;
    }

    private void Walk(float dt)
    {
        if (camHolder is null)
            return;
        var forward = camHolder.Transform.Forward;
        // Flattened and brought back to length 1, so looking up or down does not slow the walk.
        // The pitch limits keep the flat part at about 0.87 or more, well away from a zero vector.
        var direction = Vectors.Normalized(new Vector3(forward.X, 0f, forward.Z));
        controller?.Move(direction * WalkSpeed * dt);
        controller?.Move(new Vector3(0f, -StickDown, 0f));
        var time = Time.Elapsed;
        // Added to the stored rest position, not the current one, so the offsets cannot pile up.
        camHolder.Transform.LocalPosition = camRestPosition + Vector3.UnitY * MathF.Sin(time * BobRate) * 0.1f;
        // The rod bobs half as far and 0.5 s late. That is 8 radians, 1.72 past a full turn, so it
        // trails the camera by roughly a quarter of a bob.
        if (rodHolder?.Parent is { } parent)
            rodHolder.Position = parent.Position + Vector3.UnitY * MathF.Sin((time - 0.5f) * BobRate) * 0.05f;
        Footsteps(MathF.Sin(time * BobRate));
    }

    // One step at every low point of the bob.
    private void Footsteps(float sine)
    {
        // For samples 0.2, -0.6, -0.9, -0.7 the two drops set the flag, and -0.7 plays one clip
        // and clears it, so the rest of the rise is silent.
        if (sine < lastBobSine)
        {
            bobFalling = true;
        }
        else if (bobFalling)
        {
            if (steps.Length > 0)
                stepper?.PlayOnce(steps[Random.Range(0, steps.Length)]);
            bobFalling = false;
        }
        lastBobSine = sine;
    }

    /// <summary>
    /// Undoes both bobs at once; the parent's origin is the point the rod holder swings around in
    /// Walk.
    /// </summary>
    private void StandStill()
    {
        if (camHolder is not null)
            camHolder.Transform.LocalPosition = camRestPosition;
        if (rodHolder is not null)
            rodHolder.LocalPosition = Vector3.Zero;
    }

    private void PoseRod(bool walking, float dt)
    {
        // The first match wins: walking keeps the rod idle even with the left button held. With
        // neither button held, the cast pose is also the resting one.
        var (target, rate) = walking ? (rodpos_idle, 2f)
            : Input.Held((int)MouseButton.Left) ? (rodpos_pull, 5f)
            : (rodpos_cast, 10f);
        if (rod is null || target is null)
            return;
        // Each frame closes this share of the remaining gap: rate 5 at 0.02 s covers a tenth. The
        // cap stops a long frame from overshooting, as rate 10 at 0.2 s would give 2.
        var t = MathF.Min(1f, rate * dt);
        rod.LocalPosition = Vectors.Lerp(rod.LocalPosition, target.LocalPosition, t);
        rod.LocalRotation = Rotations.Slerp(rod.LocalRotation, target.LocalRotation, t);
    }
}
