/*
 * Checks what SceneObject.Instantiate produces from a template: how component fields are copied,
 * which lifecycle calls the copy gets and where it ends up. The first test fills a Linker with
 * references into and out of the copied tree and compares the copy field by field. The others look
 * at a Recorder's journal and at world poses with and without a parent.
 */
using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

public sealed class InstantiateTests
{
    [Fact]
    public void Copy_RemapsReferencesInsideTheTree_KeepsOutsideOnes_AndCopiesCollections()
    {
        using var world = TestWorld.Create();
        var outside = world.Spawn("outside");
        var template = SceneObject.CreateTemplate("Hook");
        var rope = SceneObject.CreateTemplate("Rope");
        // Makes the rope part of the copied tree, so references to it must be redirected to the
        // copied rope.
        rope.Transform.SetParent(template.Transform);
        var link = template.AddComponent<Linker>();
        link.Child = rope;
        // Not under the template, so the copy must keep pointing at this same object.
        link.Outside = outside;
        link.Self = link;
        link.Numbers = [1, 2, 3];
        link.Children = [rope.Transform];
        link.Row = new LootRow { Count = 4, Target = rope };
        // Set to a value other than the default, so that a copied Hidden would be noticed.
        link.Hidden = 7;

        var copy = SceneObject.Instantiate(template);
        var copied = copy.GetComponent<Linker>()!;

        Assert.Equal("Hook(Clone)", copy.Name);
        // Compared with the copy's own child, not the template's rope.
        Assert.Same(copy.Transform.GetChild(0).SceneObject, copied.Child);
        Assert.Same(outside, copied.Outside);
        Assert.Same(copied, copied.Self);
        // Equal content in a separate array: changing the copy's numbers must not change the
        // template's.
        Assert.NotSame(link.Numbers, copied.Numbers);
        Assert.Equal([1, 2, 3], copied.Numbers);
        Assert.Same(copy.Transform.GetChild(0), copied.Children[0]);
        Assert.NotSame(link.Row, copied.Row);
        // References are remapped inside nested data objects too, and to the same rope that the
        // Child field names.
        Assert.Same(copied.Child, copied.Row!.Target);
        Assert.Equal(0, copied.Hidden);
    }

    [Fact]
    public void Copy_OfATemplate_IsLiveWithItsCallsAndPose()
    {
        using var world = TestWorld.Create();
        var template = SceneObject.CreateTemplate("Plank");
        template.AddComponent<Recorder>();

        var copy = SceneObject.Instantiate(template, new Vector3(1, 2, 3), Rotations.Euler(0, 90, 0));

        Assert.False(copy.IsTemplate);
        // The copied Recorder has its own journal list, so the copy's calls don't show up in the
        // template's.
        Assert.Empty(template.GetComponent<Recorder>()!.Journal);
        // The calls have already run when Instantiate returns, without a world step, and the name
        // already has its suffix by then.
        Assert.Equal(["OnCreate Plank(Clone)", "OnActivate Plank(Clone)"], copy.GetComponent<Recorder>()!.Journal);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Equal(90f, copy.Transform.EulerAngles.Y);
    }

    [Fact]
    public void Copy_UnderAParent_KeepsTheGivenWorldPose()
    {
        using var world = TestWorld.Create();
        var parent = world.Spawn("raft");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var template = SceneObject.CreateTemplate("wall");

        // The position is in world space. From the parent it is (0, 1, 2), which has to be turned
        // into the parent's rotated space before it can be stored as a local position.
        var copy = SceneObject.Instantiate(template, new Vector3(10, 1, 2), Quaternion.Identity, parent.Transform);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        // A tolerance is needed, because going through the parent's rotation and back rounds the
        // floats.
        Assert.True(Vector3.Distance(new Vector3(10, 1, 2), copy.Transform.Position) < 1e-4f);
    }

    private sealed class Linker : Script
    {
        public SceneObject? Child;
        public SceneObject? Outside;
        public Linker? Self;
        public int[] Numbers = [];
        public List<Transform> Children = [];
        public LootRow? Row;
        /// <summary>
        /// NonSerialized keeps the field out of the copy, which therefore starts at 0.
        /// </summary>
        [NonSerialized] public int Hidden;
    }

    /// <summary>
    /// Marked Serializable and not a scene object, so it is copied along with the field that holds
    /// it.
    /// </summary>
    [Serializable]
    private sealed class LootRow
    {
        public int Count;
        public SceneObject? Target;
    }
}
