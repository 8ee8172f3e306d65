using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Builders.Content;

/// <summary>One row of the item table as authored: the record's values, the tag, the colour and the look.</summary>
public sealed record ItemRow
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required string Desc { get; init; }

    public string Tag { get; init; } = "Untagged";

    /// <summary>Drifts past the raft: its drifting template is tagged "Resource", while an object dropped from a slot is not.</summary>
    public bool Drifts { get; init; }

    public string Category { get; init; } = "Normal";

    public string EquipmentCat { get; init; } = "Head";

    public required Color Color { get; init; }

    /// <summary>The symbol on the icon: what the item looks like (a board, a cup, a fish), one of a kind in the table with its colour.</summary>
    public required string Glyph { get; init; }

    /// <summary>The icon's tile: rounded for what is carried, round for what is drunk or cooked, square for what is built.</summary>
    public SpriteShape Tile { get; init; } = SpriteShape.RoundedRect;

    /// <summary>Builds the look under the template root and returns the local box its collider takes.</summary>
    public required Func<Transform, Color, Bounds> Look { get; init; }

    public int MaxStack { get; init; } = 64;

    public float Weight { get; init; }

    /// <summary>Slots keep a durability for it; durable items never stack.</summary>
    public bool Durable { get; init; }

    public float UseDurability { get; init; }

    /// <summary>"h.f.w" for consumables.</summary>
    public string Stats { get; init; } = "";

    public bool DestroyOnUse { get; init; }

    public (int Id, int Amount)[] Recipe { get; init; } = [];

    public float CraftingTime { get; init; } = 10f;

    public bool IsMovable { get; init; } = true;

    public float BuildHeight { get; init; }

    /// <summary>Placed on the raft: the template carries a kinematic rigid body, as the game save expects.</summary>
    public bool Construction { get; init; }

    /// <summary>Adds what the placed piece works by (a station's tool) to its template, given the whole table.</summary>
    /// <remarks>Run once every template exists, as a station's products and costs are other items of the table.</remarks>
    public Action<SceneObject, SceneObject[]>? Fittings { get; init; }
}
