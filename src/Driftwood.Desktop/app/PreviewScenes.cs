/*
 * Builds a fixed showcase scene: a camera over the sea, coloured primitives, a particle spray, a
 * rope line and a canvas holding samples of the interface controls. Register ties the builder to
 * the scene indexes, Build lays out the world objects and calls BuildCanvas for the interface, and
 * Box is the shared helper for the solid shapes. The builder takes no argument and reaches its
 * settings through the current world, so a world must be current when it runs.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI;

namespace Driftwood.Desktop.App;

// TEMPORARY development scene until the game's scenes exist.
internal static class PreviewScenes
{
    public static void Register(World world)
    {
        // Both indexes share one builder, so switching between them rebuilds the same content
        // under another scene name.
        world.Scenes.Register(0, "Preview", Build);
        world.Scenes.Register(1, "Preview2", Build);
    }

    private static void Build()
    {
        World.Current.Service<RenderSettings>().SeaEnabled = true;
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>();
        // The camera stands at z -4 and the content lies ahead of it, from the start of the rope
        // at z 1 to the last far box at z 170.
        cam.Transform.Position = new Vector3(0, 2.2f, -4);
        cam.Transform.EulerAngles = new Vector3(12, 0, 0);
        Box("Plank", new Vector3(0, 0.4f, 2), new Vector3(3.2f, 0.3f, 3.2f), new Color(0.55f, 0.36f, 0.2f));
        Box("Edge", new Vector3(-1.5f, 0.8f, 2), new Vector3(0.2f, 0.5f, 3.2f), new Color(0.4f, 0.25f, 0.13f));
        var s = Box("Barrel", new Vector3(2.5f, 0.3f, 6), new Vector3(0.8f, 0.6f, 0.8f), new Color(0.5f, 0.2f, 0.12f));
        // Box has already added a renderer with a cube mesh, so the lookup cannot come back null;
        // only the mesh is swapped, and the size, position and colour stay.
        s.GetComponent<MeshRenderer>()!.Mesh = Mesh.Primitive(PrimitiveType.Cylinder);
        var sp = Box("Ball", new Vector3(-2.5f, 0.6f, 5), new Vector3(1, 1, 1), new Color(0.9f, 0.9f, 0.85f));
        sp.GetComponent<MeshRenderer>()!.Mesh = Mesh.Primitive(PrimitiveType.Sphere);
        // The fourth colour component, 0.5, makes this the half-transparent sample, set in front
        // of the barrel and the ball.
        var glass = Box("Glass", new Vector3(0.5f, 1.2f, 3), new Vector3(0.5f, 0.5f, 0.5f), new Color(0.3f, 0.8f, 1f, 0.5f));
        glass.Transform.EulerAngles = new Vector3(0, 45, 0);
        var fx = new SceneObject("Spray");
        fx.Transform.Position = new Vector3(1, 0.3f, 4);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.Gravity = 0.5f;
        ps.EmissionRate = 40;
        ps.StartSize = 0.15f;
        var rope = new SceneObject("Rope").AddComponent<LineRenderer>();
        rope.SetPositions([new Vector3(0, 1.5f, 1), new Vector3(0.5f, 1.2f, 3), new Vector3(1, 0.1f, 6)]);
        rope.Color = new Color(0.85f, 0.8f, 0.6f);
        rope.StartWidth = rope.EndWidth = 0.04f;
        BuildCanvas();
        // Eight boxes recede from the camera while drifting sideways: the first is at x -30, z 30
        // and the last at x 33, z 170, giving samples at increasing distance.
        for (var i = 0; i < 8; i++)
            Box("Far" + i, new Vector3(i * 9 - 30, 0.1f, 30 + i * 20), new Vector3(1.5f, 0.4f, 0.8f), new Color(0.55f, 0.36f, 0.2f));
    }

    /// <summary>
    /// The option controls are children of the centred panel, so they are placed relative to it.
    /// Everything else hangs from the canvas root and is anchored to an edge or corner: slots at
    /// the bottom centre, shapes at the top right, bars at the top left and the pie at the bottom
    /// right.
    /// </summary>
    private static void BuildCanvas()
    {
        var canvas = UiFactory.CreateCanvas();
        var root = canvas.Transform;
        var panel = RectTransform.Create("Panel", root, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(520, 360));
        UiFactory.AddPanel(panel);
        // Where the two anchors differ, the size is added to the span between them: a width of -40
        // in the 520 wide panel gives a 480 wide title.
        UiFactory.AddLabel(RectTransform.Create("Title", panel.Transform, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -30), new Vector2(-40, 50)), "Options", UiStyle.FontLarge).Bold = true;
        UiFactory.AddLabel(RectTransform.Create("Body", panel.Transform, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -95), new Vector2(-40, 70)), "A longer line of text that should wrap across two lines inside the panel.", UiStyle.FontSmall, TextAnchor.UpperLeft);
        UiFactory.AddSlider(RectTransform.Create("Sensitivity", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(400, 30))).Value = 0.6f;
        UiFactory.AddToggle(RectTransform.Create("Sound", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(400, 40)), "Sea sound", true);
        var field = UiFactory.AddInputField(RectTransform.Create("Name", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -105), new Vector2(400, 44)), "Your name");
        field.Content = "Ahoy";
        UiFactory.AddButton(RectTransform.Create("OK", panel.Transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(160, 44)), "OK");
        for (var i = 0; i < 6; i++)
        {
            // Subtracting 2.5, the middle of indexes 0 to 5, centres the row: the offsets run from
            // -180 to 180 in steps of 72, leaving 8 between the 64 wide slots. Another slot count
            // needs another middle value.
            var slot = RectTransform.Create("Slot" + i, root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2((i - 2.5f) * 72, 50), new Vector2(64, 64));
            UiFactory.AddPanel(slot);
            var icon = RectTransform.Create("Icon", slot.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10, -10));
            // The name and the colour are picked by the same index, so both arrays must keep the
            // same order and hold at least as many entries as the loop has slots.
            UiFactory.AddImage(icon, Sprites.ForItem(new[] { "Plank", "Plastic", "Palm Leaf", "Scrap", "Hook", "Rope" }[i], new[] { new Color(0.6f, 0.4f, 0.2f), new Color(0.92f, 0.92f, 0.88f), new Color(0.3f, 0.7f, 0.3f), new Color(0.5f, 0.5f, 0.52f), new Color(0.3f, 0.3f, 0.35f), new Color(0.8f, 0.7f, 0.5f) }[i]));
        }
        var shapes = new[] { Sprites.Circle, Sprites.Ring, Sprites.Triangle, Sprites.Diamond, Sprites.Cross, Sprites.Checkmark };
        // The row grows leftwards from the right edge, with offsets from -40 to -290 for the six
        // shapes.
        for (var i = 0; i < shapes.Length; i++)
            UiFactory.AddImage(RectTransform.Create("Shape" + i, root, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-40 - i * 50, -40), new Vector2(40, 40)), shapes[i], UiStyle.AccentColor);
        var bars = new[] { new Color(0.85f, 0.2f, 0.2f), new Color(0.95f, 0.55f, 0.15f), new Color(0.25f, 0.55f, 0.95f) };
        for (var i = 0; i < 3; i++)
        {
            // The bars stack downwards at -30, -64 and -98, which leaves 10 between frames 24
            // high.
            var frame = RectTransform.Create("Bar" + i, root, new Vector2(0, 1), new Vector2(0, 1), new Vector2(150, -30 - i * 34), new Vector2(240, 24));
            UiFactory.AddPanel(frame);
            var fill = UiFactory.AddImage(RectTransform.Create("Fill", frame.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-6, -6)), Sprites.Panel, bars[i], ImageType.Filled);
            // Gives 0.3, 0.6 and 0.9, so each bar shows a different level.
            fill.FillAmount = 0.3f + 0.3f * i;
        }
        var pie = UiFactory.AddImage(RectTransform.Create("Pie", root, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-80, 80), new Vector2(100, 100)), Sprites.Circle, new Color(1, 1, 1, 0.7f), ImageType.Filled);
        pie.FillMethod = FillMethod.Radial360;
        pie.FillAmount = 0.7f;
    }

    /// <summary>
    /// Returns the object so that the caller can swap its mesh or turn it afterwards. Each call
    /// makes its own material, so boxes of equal colour do not share one.
    /// </summary>
    private static SceneObject Box(string name, Vector3 p, Vector3 size, Color c)
    {
        var o = new SceneObject(name);
        o.Transform.Position = p;
        o.Transform.LocalScale = size;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(PrimitiveType.Cube);
        r.Material = new Material(c);
        return o;
    }
}
