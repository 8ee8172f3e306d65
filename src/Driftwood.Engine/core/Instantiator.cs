/*
 * Copying runs in two phases because a field may refer to an object that comes later in the tree.
 * CloneTree first builds bare objects and components and records each source with its copy in a
 * map; CopySceneData then fills the fields, and CopyValue uses that map to redirect references.
 * Copy drives both phases, sets the pose, and only then attaches the result to a parent or scene.
 * The map lives for one Copy call, while the two reflection caches are shared by all calls and
 * keyed by type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driftwood.Engine.Core;

/// <summary>Deep copies of object trees, as <see cref="SceneObject.Instantiate(SceneObject)"/> makes them.</summary>
/// <remarks>
/// Scene data is copied: public fields, fields marked <see cref="SceneDataAttribute"/> and the backing fields
/// of public auto-properties with a setter; never fields marked <see cref="NonSerializedAttribute"/>. Lists, arrays
/// and [Serializable] classes are copied; references into the copied tree point at the copies; references
/// outside it, and shared assets (clips, sprites, materials), stay as they are. The copy is built as a template
/// and enters the scene last, so its OnCreate and OnActivate calls see a fully wired tree.
/// </remarks>
internal static class Instantiator
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SceneDataFieldCache = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AllFieldCache = new();

    public static SceneObject Copy(SceneObject source, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        if (source.IsDestroyed)
            throw new ArgumentException($"'{source.Name}' is destroyed and cannot be copied.", nameof(source));
        // Keys compare by reference, so two distinct objects that count as equal through their own
        // Equals still get separate copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();
        var copy = CloneTree(source, map, pairs);
        copy.Name = source.Name + "(Clone)";
        foreach (var (from, to) in pairs)
            CopySceneData(from, to, map);

        var t = copy.Transform;
        // A position must come with a rotation, since both are read here. They are world values,
        // turned into local ones because SetParent below keeps the local pose: under an unrotated,
        // unscaled parent at x = 10, world x = 12 becomes local x = 2.
        if (position is { } p)
        {
            t.LocalPosition = parent is null ? p : parent.InverseTransformPoint(p);
            t.LocalRotation = parent is null ? rotation!.Value : Quaternion.Inverse(parent.Rotation) * rotation!.Value;
        }
        // With neither a parent nor a target scene, the copy is returned outside any scene.
        if (parent is not null)
            t.SetParent(parent, false);
        else if (World.CurrentOrNull?.TargetScene is { } scene)
            copy.EnterScene(scene);
        return copy;
    }

    private static SceneObject CloneTree(SceneObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = SceneObject.CreateTemplate(source.Name);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        // Takes the object's own flag rather than IsActive, so a child that is off only because
        // its parent is off will come on with the copied parent.
        copy.SetActive(source.ActiveFlag);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Transform.CopyLocalPoseFrom(source.Transform);

        foreach (var component in source.Components)
        {
            // The new template already has its Transform, mapped and posed above, so a second one
            // must not be created.
            if (component is Transform || component.IsDestroyed)
                continue;
            // The constructor runs, so fields that are not scene data begin with their
            // initializers' values. A non-public parameterless constructor is accepted.
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.AddComponentSilently(clone);
            map[component] = clone;
            pairs.Add((component, clone));
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.SceneObject.IsDestroyed)
                continue;
            var childCopy = CloneTree(child.SceneObject, map, pairs);
            childCopy.Transform.SetParent(copy.Transform, false);
        }
        return copy;
    }

    private static void CopySceneData(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var field in SceneDataFields(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from), map));
    }

    /// <summary>
    /// Returns the value to store in the copy: the same value, an already mapped counterpart, or a
    /// new deep copy. Recursion goes through array elements, list items and the fields of
    /// [Serializable] classes.
    /// </summary>
    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            // A struct is taken over whole, without looking into its fields, so a reference held
            // inside it is not redirected.
            case string or ValueType:
                return value;
            case SceneObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate:
                return value;
        }
        // Keeps sharing intact: a list held by two copied components becomes one new list held by
        // both copies.
        if (map.TryGetValue(value, out var seen))
            return seen;
        var type = value.GetType();
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // Registered before the elements are filled, here and in the branches below, so that a
            // cycle leading back to this object finds the copy instead of recursing without end.
            map[value] = copy;
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i), map), i);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            map[value] = copy;
            foreach (var item in (IList)value)
                copy.Add(CopyValue(item, map));
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            // No constructor or initializer runs, so the class needs no parameterless constructor,
            // and a field skipped by AllFields is left at its type's default.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            foreach (var field in AllFields(type))
                field.SetValue(copy, CopyValue(field.GetValue(value), map));
            return copy;
        }
        return value;
    }

    private static FieldInfo[] SceneDataFields(Type type) => SceneDataFieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up one declaring type at a time because reflection on a derived type does not
        // return the private fields of its bases. Stopping at Component keeps the owner and
        // destroyed state out of the copy.
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var field in current.GetFields(Fields))
            {
                if (IsSceneData(field))
                    fields.Add(field);
            }
        }
        return [.. fields];
    });

    private static bool IsSceneData(FieldInfo field)
    {
        if (field.IsStatic || IsNotSerialized(field) || field.IsLiteral)
            return false;
        if (field.IsPublic || field.IsDefined(typeof(SceneDataAttribute)))
            return true;
        return IsPublicAutoPropertyBackingField(field);
    }

    private static bool IsPublicAutoPropertyBackingField(FieldInfo field)
    {
        var name = field.Name;
        if (!name.StartsWith('<') || !name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return false;
        // For "<Health>k__BackingField" the '>' is at index 7, so the range 1..7 gives "Health". A
        // property with a private setter fails the test below and is not copied.
        var propertyName = name[1..name.IndexOf('>', StringComparison.Ordinal)];
        var property = field.DeclaringType!.GetProperty(propertyName, Fields);
        return property?.SetMethod is { IsPublic: true } && property.GetMethod is { IsPublic: true };
    }

    private static bool IsNotSerialized(FieldInfo field) => field.IsDefined(typeof(NonSerializedAttribute), false);

    /// <summary>
    /// Unlike SceneDataFields, this takes private fields without any attribute, since a
    /// [Serializable] object is copied as a whole.
    /// </summary>
    private static FieldInfo[] AllFields(Type type) => AllFieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(Fields))
            {
                if (!field.IsStatic && !IsNotSerialized(field))
                    fields.Add(field);
            }
        }
        return [.. fields];
    });
}
