using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The lure's one flag: whether a fish may take it; nothing reads it yet.</summary>
public sealed class LureScript : Script
{
    public bool allowCatch = true;
}
