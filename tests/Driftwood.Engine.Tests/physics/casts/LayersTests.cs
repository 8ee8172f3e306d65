/*
 * Checks that the static layer table maps names to numbers and back, builds masks from names and
 * starts afresh with each world, which is why every test creates one before calling it.
 */
using Driftwood.Engine.Physics.Casts;

namespace Driftwood.Engine.Tests.Physics.Casts;

public sealed class LayersTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("Raft", -1)]
    [InlineData("", -1)]
    public void NameToLayer_InANewWorld_KnowsTheBuiltInNames(string name, int layer)
    {
        using var world = TestWorld.Create();

        Assert.Equal(layer, Layers.NameToLayer(name));
    }

    /// <summary>
    /// The name lives with the world: disposing the first one forgets it.
    /// </summary>
    [Fact]
    public void SetLayerName_NamesALayerForThisWorldOnly()
    {
        using (TestWorld.Create())
        {
            Layers.SetLayerName(8, "Raft");
            Assert.Equal(8, Layers.NameToLayer("Raft"));
            Assert.Equal("Raft", Layers.LayerToName(8));
            // Unknown names add no bit: 256 | 16 = 272.
            Assert.Equal((1 << 8) | (1 << 4), Layers.GetMask("Raft", "Water", "Nowhere"));
        }
        using var other = TestWorld.Create();
        Assert.Equal(-1, Layers.NameToLayer("Raft"));
        Assert.Equal("", Layers.LayerToName(8));
    }

    [Fact]
    public void LayerToName_OutOfRange_IsRefused()
    {
        using var world = TestWorld.Create();

        // 32 is one past the last bit of an int mask.
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.LayerToName(32));
    }
}
