using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Driftwood.Engine.Core;

namespace Driftwood.Game;

/// <summary>Keeps the game's static state (singleton <c>instance</c> fields, the drag state) honest across worlds and loads.</summary>
/// <remarks>
/// Every new world starts with all of it reset: static component references are cleared and registered resets run.
/// After each scene load, static component references to objects that did not survive are cleared, while
/// services kept across loads stay.
/// </remarks>
public static class GameStatics
{
    private static readonly List<Action> _resets = [];
    private static FieldInfo[]? _componentStatics;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game must hook every world, including one made before its first type is touched.")]
    internal static void Hook()
    {
        World.Created += OnWorldCreated;
        if (World.CurrentOrNull is { } world)
            world.Scenes.Loaded += _ => ClearDeadReferences();
    }

    /// <summary>Registers a reset for static values that are not component references (e.g. indices that mean "none" at -1).</summary>
    public static void Register(Action reset)
    {
        lock (_resets)
            _resets.Add(reset);
    }

    private static void OnWorldCreated(World world)
    {
        foreach (var field in ComponentStatics())
            field.SetValue(null, null);
        Action[] resets;
        lock (_resets)
            resets = [.. _resets];
        foreach (var reset in resets)
            reset();
        world.Scenes.Loaded += _ => ClearDeadReferences();
    }

    private static void ClearDeadReferences()
    {
        foreach (var field in ComponentStatics())
        {
            if (field.GetValue(null) is Component component && !component.IsAlive())
                field.SetValue(null, null);
        }
    }

    private static FieldInfo[] ComponentStatics() => _componentStatics ??= typeof(GameStatics).Assembly.GetTypes()
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsInitOnly && !f.IsLiteral && typeof(Component).IsAssignableFrom(f.FieldType))
        .ToArray();
}
