using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Scenery;

/// <summary>A placeholder of a building system on scene objects; building itself is the build manager's.</summary>
public sealed class UI_BuildingSystem : Script;
