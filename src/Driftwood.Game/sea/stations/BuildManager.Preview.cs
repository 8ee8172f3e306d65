using System.Collections;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Stations;

// The preview on the grid: following the view, turning, and its tint.
public sealed partial class BuildManager
{
    /// <summary>How far the view, or the ray down from the build manager, reaches for a spot.</summary>
    public const float PlaceRange = 5f;

    /// <summary>Frames a smoothed turn may take before it stops where it is.</summary>
    private const int MaxTurnFrames = 10000;

    /// <summary>Degrees from the target yaw at which a smoothed turn ends on it; the approach itself never quite arrives.</summary>
    private const float TurnTolerance = 0.01f;

    private static readonly Vector3 ViewCentre = new(0.5f, 0.5f, 0f);

    /// <summary>The nearest multiple of <see cref="gridScale"/>; a half goes to the even neighbour.</summary>
    public float SnapToGrid(float v) => MathF.Round(v / gridScale, MidpointRounding.ToEven) * gridScale;

    /// <summary>The spot the view points at, or else the one below the build manager; the preview goes there and is tinted.</summary>
    /// <remarks>The tint is taken every frame, so what the player sees is what a place press would decide.</remarks>
    public void UpdatePreviewFromCamera()
    {
        if (!preview.IsAlive())
            return;
        var camera = mainCamera.IsAlive() ? mainCamera! : mainCamera = Camera.Main;
        downRay = new Ray(Transform.Position, -Vector3.UnitY);
        foreach (var collider in preview!.GetComponentsInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        downHit = default;
        cameraHit = default;
        if (camera is not null)
        {
            cameraRay = camera.RayThroughViewport(ViewCentre);
            Queries.RayCast(cameraRay, out cameraHit, PlaceRange);
        }
        if (cameraHit.Collider is not null)
            FollowRaycastHit(cameraHit);
        else if (Queries.RayCast(downRay, out downHit, PlaceRange))
            FollowRaycastHit(downHit);
        TintPreview();
    }

    private void FollowRaycastHit(RayHit hit)
    {
        var target = new Vector3(SnapToGrid(hit.Point.X), PreviewRecord?.buildHeight ?? 0f, SnapToGrid(hit.Point.Z));
        if (preview!.Transform.Position != target)
            MovePreviewToHit(target);
    }

    private void MovePreviewToHit(Vector3 target)
    {
        var transform = preview!.Transform;
        if (smoothTime > 0f)
        {
            transform.Position = Damping.Step(transform.Position, target, smoothTime, Time.Delta);
            return;
        }
        transform.Position = target;
        transform.Rotation = Yaw(rotationAngle);
    }

    private void TintPreview()
    {
        if (materials.Length < 2)
            return;
        var tint = materials[IsPlacementValid() ? 0 : 1];
        var renderers = preview!.GetComponentsInChildren<MeshView>(includeInactive: true);
        if (renderers.Length == 0 || renderers[0].Material == tint)
            return;
        foreach (var renderer in renderers)
            renderer.Material = tint;
    }

    private void StorePreviewMaterials()
    {
        savedMaterials.Clear();
        foreach (var renderer in preview!.GetComponentsInChildren<MeshView>(includeInactive: true))
            savedMaterials.Add(renderer.Material);
    }

    private void RestoreMaterials()
    {
        var renderers = preview!.GetComponentsInChildren<MeshView>(includeInactive: true);
        for (var i = 0; i < renderers.Length && i < savedMaterials.Count; i++)
            renderers[i].Material = savedMaterials[i];
    }

    /// <summary>On the grid at the piece's height, turned to the target yaw, in its own colours.</summary>
    private void SettlePreview()
    {
        var transform = preview!.Transform;
        var position = transform.Position;
        transform.Position = new Vector3(SnapToGrid(position.X), PreviewRecord!.buildHeight, SnapToGrid(position.Z));
        transform.Rotation = Yaw(rotationAngle);
        RestoreMaterials();
    }

    private IEnumerator RotateRoutine()
    {
        if (smoothTime <= 0f)
        {
            if (preview.IsAlive())
                preview!.Transform.Rotation = Yaw(rotationAngle);
            yield break;
        }
        var rotvelocity = 0f;
        for (var loop = 0; loop < MaxTurnFrames && preview.IsAlive(); loop++)
        {
            var yaw = preview!.Transform.EulerAngles.Y;
            // Wrapped, so a target past 360 degrees is met at the same heading.
            if (MathF.Abs(Mathx.DeltaAngle(yaw, rotationAngle)) < TurnTolerance)
            {
                preview.Transform.Rotation = Yaw(rotationAngle);
                yield break;
            }
            preview.Transform.Rotation = Yaw(Damping.StepAngle(yaw, rotationAngle, ref rotvelocity, smoothTime * 2f, Time.Delta));
            yield return null;
        }
    }

    private static Quaternion Yaw(float degrees) => Rotations.Euler(0f, degrees, 0f);
}
