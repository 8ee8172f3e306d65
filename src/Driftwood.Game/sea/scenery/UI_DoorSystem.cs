using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Scenery;

/// <summary>The record of a door: the key that opens it, whether it is locked, and how it opens; nothing acts on it yet.</summary>
public sealed class UI_DoorSystem : Script
{
    public int keyID = -1;
    public bool locked;
    public bool viaAnimation;
    public bool viaPhysics = true;
}
