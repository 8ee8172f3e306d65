namespace Driftwood.Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in the current world; templates and dead objects are skipped.</summary>
    /// <remarks>Objects kept across loads are searched first, then the active scene, each in creation order.</remarks>
    public static SceneObject? Find(string name)
    {
        foreach (var obj in World.Current.LiveObjects())
        {
            if (obj._isActive && obj.Name == name)
                return obj;
        }
        return null;
    }

    /// <summary>The first active object with that tag, in the order <see cref="Find"/> searches; null for none.</summary>
    public static SceneObject? FindTagged(string tag)
    {
        foreach (var obj in World.Current.LiveObjects())
        {
            if (obj._isActive && obj.Tag == tag)
                return obj;
        }
        return null;
    }

    /// <summary>Every active object with that tag, in the order <see cref="Find"/> searches.</summary>
    public static SceneObject[] FindAllTagged(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var obj in World.Current.LiveObjects())
        {
            if (obj._isActive && obj.Tag == tag)
                found.Add(obj);
        }
        return [.. found];
    }

    /// <summary>The first component of that type on an active object, in the order <see cref="Find"/> searches; null for none.</summary>
    public static T? FindFirst<T>() where T : class
    {
        foreach (var obj in World.Current.LiveObjects())
        {
            if (obj._isActive && obj.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of that type on active objects, in the order <see cref="Find"/> searches.</summary>
    public static T[] FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var obj in World.Current.LiveObjects())
        {
            if (obj._isActive)
                obj.CollectOwn(found);
        }
        return [.. found];
    }
}
