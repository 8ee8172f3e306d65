using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Bench.Hour;

// Fishing with the rod: cast, strike on the bite, then keep the green zone on the fish by holding and letting go.
internal sealed partial class HourSession
{
    // Upstream and a little down: the float lands on the water in front of the raft.
    private const float FishOutDegrees = -15f;

    private void Fish()
    {
        GoTo(HookSpot);
        var rod = InHand<fishingRodAction>(ItemIds.FishingRod, Key.Alpha2, 1);
        player.Aim(Ahead(Camera().Position, Vector3.UnitZ, FishOutDegrees));
        var units = Units();
        PressAction();
        player.WaitUntil("a fish bites", () => rod.IsBiting, 10f);
        player.Tap(Key.C);
        if (!rod.inMiniGame)
            throw new SessionFailed("strike: the fishing game did not start");
        PlayFishingGame(rod);
        if (Units() > units)
            Tally.FishLanded++;
    }

    /// <summary>Holds the button while the zone is under the fish and lets go while it is over it, until the game ends.</summary>
    private void PlayFishingGame(fishingRodAction rod)
    {
        try
        {
            player.WaitUntil("the fishing game ends", () =>
            {
                var below = rod.playerSlider is { } zone && rod.fishSlider is { } fish && zone.Value < fish.Value;
                World.Input.SetMouseButton((int)MouseButton.Left, below);
                return !rod.inMiniGame;
            }, 30f);
        }
        finally
        {
            World.Input.SetMouseButton((int)MouseButton.Left, false);
        }
        player.Frame();
    }
}
