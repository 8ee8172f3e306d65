using Driftwood.Engine.Core;
using Driftwood.Game.Services;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The service objects every scene brings, so each scene also runs on its own.</summary>
/// <remarks>Coming from the menu, the kept <see cref="Analytics"/> stays and this scene's copy removes itself when created.</remarks>
public static class ServicesPrefab
{
    public const string AnalyticsName = "Analytics";
    public const string TrackerName = "Test";

    /// <summary>The analytics key of the desktop build.</summary>
    public const string PropertyId = "driftwood-desktop";

    public static void Build()
    {
        new SceneObject(AnalyticsName).AddComponent<Analytics>().propertyID = PropertyId;
        new SceneObject(TrackerName).AddComponent<Test>();
    }
}
