/*
 * Checks how device changes gathered over one or more polls reach the engine's frames. A Rig joins
 * a scripted device, a WindowInput and a headless world: Collect reads the device, Feed hands the
 * gathered input to the world, and World.Step plays the frame. Most results are lists with one
 * string per frame, such as "pressed held", so that a whole sequence is compared at once. The
 * tests that take a channel name run the same script on a key and on two mouse buttons.
 */
using System.Numerics;
using Driftwood.Desktop.Devices;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Tests.Devices;

public sealed class WindowInputTests
{
    /// <summary>
    /// Each entry ties a device control to the engine reads that must answer it; the library's left
    /// and right buttons are the engine's 0 and 1. Tests receive the name and look up the delegates
    /// here, so the theory data stays plain strings.
    /// </summary>
    private static readonly Dictionary<string, Channel> Channels = new()
    {
        ["key"] = new(d => d.Press(KeyboardKey.E), d => d.Release(KeyboardKey.E), i => Read(i.Pressed(Key.E), i.Held(Key.E), i.Released(Key.E))),
        ["left button"] = new(d => d.Press(RlMouseButton.Left), d => d.Release(RlMouseButton.Left), i => Read(i.Pressed(0), i.Held(0), i.Released(0))),
        ["right button"] = new(d => d.Press(RlMouseButton.Right), d => d.Release(RlMouseButton.Right), i => Read(i.Pressed(1), i.Held(1), i.Released(1))),
    };

    public static TheoryData<string> ChannelNames => [.. Channels.Keys];

    [Theory]
    [MemberData(nameof(ChannelNames))]
    public void PressAndRelease_InOnePoll_ReachEngineAsPressThenRelease(string channel)
    {
        using var rig = new Rig();
        var c = Channels[channel];
        c.Press(rig.Device);
        c.Release(rig.Device);

        // Both changes are gathered by the first poll, yet they must be spread over two frames. If
        // they were merged, a tap shorter than a poll would be lost to code that reads the input
        // per frame.
        var frames = rig.Frames(3, c.Read);

        Assert.Equal(["pressed held", "released", ""], frames);
    }

    [Theory]
    [MemberData(nameof(ChannelNames))]
    public void Held_OverManyPolls_IsPressedOnceAndReleasedOnce(string channel)
    {
        using var rig = new Rig();
        var c = Channels[channel];
        c.Press(rig.Device);
        var held = rig.Frames(4, c.Read);
        // This comes after the last poll of the first Frames call, so the opening poll of the next
        // call picks it up and its first frame reads "released".
        c.Release(rig.Device);
        var released = rig.Frames(2, c.Read);

        Assert.Equal(["pressed held", "held", "held", "held", "released", ""], held.Concat(released));
    }

    [Fact]
    public void TwoTaps_InOnePoll_ReachEngineAsTwoPresses()
    {
        using var rig = new Rig();
        rig.Device.Tap(KeyboardKey.E);
        rig.Device.Tap(KeyboardKey.E);

        // Two taps are four changes of one key, and one change is played per frame: frames 1 to 4
        // carry them, and the fifth shows that nothing is left over.
        var frames = rig.Frames(5, Channels["key"].Read);

        Assert.Equal(["pressed held", "released", "pressed held", "released", ""], frames);
    }

    [Fact]
    public void ReleaseAndPressAgain_InOnePoll_ReachEngineAsReleaseThenPress()
    {
        using var rig = new Rig();
        rig.Device.Press(KeyboardKey.E);
        // Plays the press out until the key is plainly held, so that the next poll starts with a
        // release. The strings read here are not needed.
        rig.Frames(2, Channels["key"].Read);
        rig.Device.Release(KeyboardKey.E);
        rig.Device.Press(KeyboardKey.E);

        var frames = rig.Frames(3, Channels["key"].Read);

        Assert.Equal(["released", "pressed held", "held"], frames);
    }

    [Fact]
    public void TapsOfTwoKeys_InOnePoll_ArePressedInTheSameFrame()
    {
        using var rig = new Rig();
        rig.Device.Tap(KeyboardKey.E);
        rig.Device.Tap(KeyboardKey.I);
        // Changes wait only behind earlier changes of the same key; two different keys must not
        // push each other into later frames.
        rig.Poll();

        rig.Step();

        Assert.True(rig.World.Input.Pressed(Key.E));
        Assert.True(rig.World.Input.Pressed(Key.I));
    }

    [Fact]
    public void PointerMovement_OverSeveralPolls_AddsUpInTheNextFrame()
    {
        using var rig = new Rig();
        rig.Device.MoveBy(new Vector2(3f, 1f));
        rig.Poll();
        rig.Device.MoveBy(new Vector2(4f, -2f));
        rig.Device.Scroll(1f);
        rig.Device.Type("ra");
        rig.Poll();
        rig.Device.Scroll(2f);
        rig.Device.Type("ft");
        rig.Poll();

        // No frame ran between the three polls, so this one gets the sums: movement (3 + 4, 1 - 2)
        // = (7, -1), wheel 1 + 2 = 3, and the text in typing order.
        rig.Step();

        Assert.Equal(new Vector2(7f, -1f), rig.World.Input.MouseDelta);
        Assert.Equal(3f, rig.World.Input.MouseWheel);
        Assert.Equal("raft", rig.World.Input.TypedText);
    }

    [Fact]
    public void Finger_OnTheScreen_HoldsTheLeftButtonWhereItTouches()
    {
        using var rig = new Rig();
        rig.Device.MoveTo(new Vector2(100f, 50f));
        // No mouse button is pressed in this test, so the touch alone has to drive button 0.
        rig.Device.IsTouching = true;

        var frames = rig.Frames(2, Channels["left button"].Read);

        Assert.Equal(["pressed held", "held"], frames);
        Assert.Equal(new Vector2(100f, 50f), rig.World.Input.PointerTopDown);
    }

    [Fact]
    public void PointerMovement_RightAfterTheCursorJumped_IsNoLook()
    {
        using var rig = new Rig();
        // The request covers one movement: (300, 200) is dropped at the first poll, and (2, 0)
        // from the second still counts.
        rig.Input.DropNextMove();
        rig.Device.MoveBy(new Vector2(300f, 200f));
        rig.Poll();
        rig.Device.MoveBy(new Vector2(2f, 0f));
        rig.Poll();

        rig.Step();

        Assert.Equal(new Vector2(2f, 0f), rig.World.Input.MouseDelta);
    }

    [Fact]
    public void BothEnterKeys_HeldTogether_HoldOneEngineKeyUntilBothAreUp()
    {
        using var rig = new Rig();
        rig.Device.Press(KeyboardKey.Enter);
        rig.Device.Press(KeyboardKey.KpEnter);
        // Brings the shared engine key past its press frame, so the strings compared below begin
        // at "held".
        rig.Frames(2, i => Read(i.Pressed(Key.Enter), i.Held(Key.Enter), i.Released(Key.Enter)));
        rig.Device.Release(KeyboardKey.Enter);
        // One of the two keys is still down, so both frames must read "held" with no release
        // between; the release comes with the second key.
        var oneUp = rig.Frames(2, i => Read(i.Pressed(Key.Enter), i.Held(Key.Enter), i.Released(Key.Enter)));
        rig.Device.Release(KeyboardKey.KpEnter);
        var bothUp = rig.Frames(1, i => Read(i.Pressed(Key.Enter), i.Held(Key.Enter), i.Released(Key.Enter)));

        Assert.Equal(["held", "held", "released"], oneUp.Concat(bothUp));
    }

    /// <summary>
    /// The words keep a fixed order, and a control at rest gives an empty string, which is the ""
    /// in the expected lists.
    /// </summary>
    private static string Read(bool pressed, bool held, bool released) =>
        string.Join(' ', new[] { (pressed, "pressed"), (held, "held"), (released, "released") }.Where(p => p.Item1).Select(p => p.Item2));

    private sealed record Channel(Action<ScriptedDevice> Press, Action<ScriptedDevice> Release, Func<InputState, string> Read);

    /// <summary>A headless world fed as the host feeds it: one poll after each frame, the frame fed what the polls gathered.</summary>
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Property initializers run before the constructor body, so Device already exists when it
        /// is passed on here.
        /// </summary>
        public Rig() => Input = new WindowInput(Device);

        public World World { get; } = new(new WorldOptions { Seed = 1, PropagateExceptions = true, FailOnUnexpectedErrors = true });

        public ScriptedDevice Device { get; } = new();

        public WindowInput Input { get; }

        public void Poll() => Input.Collect();

        public void Step()
        {
            // Feeding has to come before the step, or the frame would run on the input of the
            // frame before.
            Input.Feed(World.Input);
            World.Step(1f / 60f);
        }

        /// <summary>Polls once, then plays <paramref name="count"/> frames, each followed by a poll, reading the input after each.</summary>
        public List<string> Frames(int count, Func<InputState, string> read)
        {
            var seen = new List<string>();
            // Picks up what the test has just done to the device. Without this poll it would reach
            // the engine one frame late, and the expected lists would start with an extra entry.
            Poll();
            for (var i = 0; i < count; i++)
            {
                Step();
                seen.Add(read(World.Input));
                Poll();
            }
            return seen;
        }

        public void Dispose() => World.Dispose();
    }
}
