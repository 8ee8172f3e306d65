using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Player;

/// <summary>First-person walking on the joystick, looking on the touchpad, jumping, footsteps and camera bob.</summary>
/// <remarks>Other parts switch the whole controller off while the player is dead or a panel is open.</remarks>
public sealed class PlayerController : Script
{
    private const float LookDegreesPerUnit = 4f;
    private const float MaxPitch = 60f;
    private const float PushShare = 0.1f;
    private const float LandingStepDelay = 0.5f;

    // Products of a factor and its inverse land this close to 1; snapping keeps overweight toggles from creeping.
    private const float SpeedFactorSnap = 1e-5f;

    public bool m_IsWalking;
    public float m_WalkSpeed;
    public float m_RunSpeed;
    public float m_RunstepLenghten;
    public float m_JumpSpeed;
    public float m_StickToGroundForce;
    public float m_GravityMultiplier;
    public bool m_UseHeadBob;
    public HeadBob m_HeadBob = new();
    public LandingBob m_JumpBob = new();
    public float m_StepInterval;
    public AudioClip[] m_FootstepSounds = [];
    public AudioClip? m_JumpSound;
    public AudioClip? m_LandSound;

    private Camera playerCamera = null!;
    private bool jumpRequested;
    private Vector2 moveInput;
    private Vector3 moveDirection;
    private CharacterMover characterController = null!;
    private bool previouslyGrounded;
    private Vector3 restCameraPosition;
    private float stepCycle;
    private float nextStep;
    private bool jumping;
    private AudioSource audioSource = null!;
    private float cameraPitch;
    private float _speedFactor = 1f;

    /// <summary>The walking speed in force: the scene's speed times every factor given to <see cref="ChangeSpeed"/>.</summary>
    public float WalkSpeed => m_WalkSpeed * _speedFactor;

    public float RunSpeed => m_RunSpeed * _speedFactor;

    private float StepLengthening => m_IsWalking ? 1f : m_RunstepLenghten;

    /// <summary>Scales both speeds; the inventory slows an overweight player with a factor and undoes it with its inverse.</summary>
    public void ChangeSpeed(float factor)
    {
        _speedFactor *= factor;
        if (MathF.Abs(_speedFactor - 1f) < SpeedFactorSnap)
            _speedFactor = 1f;
    }

    protected override void OnFirstFrame()
    {
        characterController = GetComponent<CharacterMover>() ?? throw Missing("a CharacterMover");
        audioSource = GetComponent<AudioSource>() ?? throw Missing("an AudioSource");
        playerCamera = Camera.Main ?? throw Missing("a main camera in the scene");
        restCameraPosition = playerCamera.Transform.LocalPosition;
        m_HeadBob.Setup(playerCamera.Transform, m_StepInterval);
        jumping = false;
        stepCycle = 0f;
        nextStep = 0f;
    }

    protected override void OnFrame()
    {
        RotateView();
        if (!jumpRequested)
            jumpRequested = Input.Pressed("Jump");

        var grounded = characterController.IsGrounded;
        if (!previouslyGrounded && grounded)
        {
            StartRoutine(m_JumpBob.DoBobCycle());
            PlayLandingSound();
            moveDirection.Y = 0f;
            jumping = false;
        }
        // Walked off an edge: the fall starts from rest, not from the stick-to-ground push.
        if (!grounded && !jumping && previouslyGrounded)
            moveDirection.Y = 0f;
        previouslyGrounded = grounded;
    }

    protected override void OnPhysicsStep()
    {
        var speed = GetInput();
        var desiredMove = Transform.Forward * moveInput.Y + Transform.Right * moveInput.X;
        desiredMove = Vectors.Normalized(AlongGround(desiredMove));
        moveDirection.X = desiredMove.X * speed;
        moveDirection.Z = desiredMove.Z * speed;

        if (characterController.IsGrounded)
        {
            moveDirection.Y = -m_StickToGroundForce;
            if (jumpRequested)
                Jump();
        }
        else
        {
            moveDirection += RigidBody.Gravity * (m_GravityMultiplier * Time.StepDelta);
        }

        characterController.Move(moveDirection * Time.StepDelta);
        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
    }

    protected override void OnMoverHit(MoverHit hit)
    {
        // Standing on a body and touching nothing else must not shove it about. Hits come after the move,
        // so the controller's flags are already those of the move that made them.
        if (characterController.Flags == MoverSides.Below)
            return;
        var body = hit.RigidBody;
        if (body is null || body.IsKinematic)
            return;
        body.AddForceAtPosition(characterController.Velocity * PushShare, hit.Point, ForceKind.Impulse);
    }

    private void RotateView()
    {
        var look = Input.Axis2("Touchpad");
        Transform.Rotate(Vector3.UnitY, look.X * LookDegreesPerUnit, Space.Self);
        cameraPitch = Math.Clamp(cameraPitch + look.Y * LookDegreesPerUnit, -MaxPitch, MaxPitch);
        var camera = playerCamera.Transform;
        camera.LocalEulerAngles = new Vector3(-cameraPitch, camera.LocalEulerAngles.Y, 0f);
    }

    private float GetInput()
    {
        moveInput = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (moveInput.LengthSquared() > 1f)
            moveInput = Vector2.Normalize(moveInput);
        return m_IsWalking ? WalkSpeed : RunSpeed;
    }

    /// <summary>The move laid onto the surface underfoot, so slopes are walked along rather than into.</summary>
    private Vector3 AlongGround(Vector3 move)
    {
        var reach = characterController.Height / 2f;
        // Triggers are not ground: item and check volumes must not tilt the walk.
        var underfoot = Queries.SphereCast(Transform.Position, characterController.Radius, -Vector3.UnitY, out var hit,
            reach, Layers.Default, TriggerHits.Ignore);
        return underfoot ? Vectors.ProjectOnPlane(move, hit.Normal) : move;
    }

    private void Jump()
    {
        moveDirection.Y = m_JumpSpeed;
        PlayJumpSound();
        jumpRequested = false;
        jumping = true;
    }

    private void ProgressStepCycle(float speed)
    {
        var velocity = characterController.Velocity;
        if (velocity != Vector3.Zero && moveInput != Vector2.Zero)
            stepCycle += (velocity.Length() + speed * StepLengthening) * Time.StepDelta;
        if (stepCycle <= nextStep)
            return;
        nextStep = stepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    private void UpdateCameraPosition(float speed)
    {
        if (!m_UseHeadBob)
            return;
        var camera = playerCamera.Transform;
        var velocity = characterController.Velocity;
        float height;
        if (velocity != Vector3.Zero && characterController.IsGrounded)
        {
            camera.LocalPosition = m_HeadBob.DoHeadBob(velocity.Length() + speed * StepLengthening);
            height = camera.LocalPosition.Y;
        }
        else
        {
            height = restCameraPosition.Y;
        }
        var position = camera.LocalPosition;
        camera.LocalPosition = new Vector3(position.X, height - m_JumpBob.Offset(), position.Z);
    }

    /// <summary>Never the same clip twice in a row: the clip just played is parked in slot 0, out of the draw.</summary>
    private void PlayFootStepAudio()
    {
        if (!characterController.IsGrounded)
            return;
        var clips = m_FootstepSounds;
        if (clips.Length < 2)
        {
            if (clips.Length == 1)
                audioSource.PlayOnce(clips[0]);
            return;
        }
        var n = Random.Range(1, clips.Length);
        var clip = clips[n];
        audioSource.PlayOnce(clip);
        clips[n] = clips[0];
        clips[0] = clip;
    }

    private void PlayJumpSound() => PlayOnSource(m_JumpSound);

    private void PlayLandingSound()
    {
        PlayOnSource(m_LandSound);
        nextStep = stepCycle + LandingStepDelay;
    }

    private void PlayOnSource(AudioClip? clip)
    {
        if (clip is null)
            return;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    private InvalidOperationException Missing(string what) =>
        new($"PlayerController on '{Name}' needs {what}.");
}
