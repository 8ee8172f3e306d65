using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Stations;

/// <summary>Something on the raft that runs a timed job when used and hands out its result: a station tool or a chest.</summary>
/// <remarks>The view scanner shows "Get" while <see cref="readyToGet"/>, the timer while <see cref="inUse"/>, else "Use".</remarks>
public interface IStationTool
{
    bool inUse { get; }

    bool readyToGet { get; }

    string messageOnButton { get; }

    /// <summary>Progress of the current run: 1 at its start, falling to 0.</summary>
    float timeToUse { get; }

    /// <summary>The icon of the product, shown on the Get button.</summary>
    Sprite? spriteGet { get; }

    void Activate();

    void Get();
}
