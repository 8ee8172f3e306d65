/*
 * Drives audio sources inside a test world and reads the results from its AudioLog, which holds
 * the plays that were started and the voices still sounding. Time passes when the test steps the
 * world, so a sound's end is seen by running just short of its length and then past it. The tests
 * share one silent half-second clip, and most get their source from the same helper.
 */
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Half the default sample rate in samples gives half a second. The content is silence, because
    /// the tests look at timing and records and not at sound.
    /// </summary>
    private static readonly AudioClip HalfSecond = new("Half", new float[AudioClip.DefaultSampleRate / 2]);

    private static AudioSource Source(World world, string name = "Stockpile Suite")
    {
        var source = world.Spawn(name).AddComponent<AudioSource>();
        // The clip is set after the component has joined an active object, so automatic play finds
        // nothing to start and the log stays empty until the test plays something.
        source.Clip = HalfSecond;
        return source;
    }

    [Fact]
    public void PlayOnce_IsRecordedAndVoiced()
    {
        using var world = TestWorld.Create();
        var source = Source(world);
        // Moves the world to frame 1, the number expected in the record below.
        world.Step(1f / 60f);

        source.PlayOnce(HalfSecond, 0.5f);

        Assert.Equal([new AudioPlay("Stockpile Suite", "Half", OneShot: true, Frame: 1)], world.Service<AudioLog>().Plays);
        var voice = Assert.Single(world.Service<AudioLog>().ActiveVoices);
        Assert.Equal(0.5f, voice.Volume);
        // Muted after the sound began: the voice must follow its source and not keep the volume it
        // started with.
        source.Mute = true;
        Assert.Equal(0f, voice.Volume);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NonLoopingSound_EndsAfterItsLength(bool oneShot)
    {
        using var world = TestWorld.Create();
        var source = Source(world);
        if (oneShot)
            source.PlayOnce(HalfSecond);
        else
            source.Play();

        // The clip lasts 0.5 seconds, so it still plays at 0.45 and has ended at 0.55.
        world.RunSeconds(0.45f);
        Assert.True(source.IsPlaying);
        world.RunSeconds(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Empty(world.Service<AudioLog>().ActiveVoices);
    }

    [Fact]
    public void LoopingClip_PlaysOn_AndStopEndsIt()
    {
        using var world = TestWorld.Create();
        var source = Source(world);
        source.Loop = true;
        source.Play();
        // Four times the clip's length, so without looping it would have ended long before.
        world.RunSeconds(2f);
        Assert.True(source.IsPlaying);

        source.Stop();

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PausedGame_StillPlaysSound()
    {
        using var world = TestWorld.Create();
        var source = Source(world);
        world.Time.Scale = 0f;
        source.Play();

        // With a time scale of 0 no game time passes. The clip ending after 0.6 seconds shows that
        // sound follows real time.
        world.RunSeconds(0.6f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SourceOnInactiveObject_PlaysAndRecordsNothing()
    {
        using var world = TestWorld.Create();
        var source = Source(world);
        source.SceneObject.SetActive(false);

        source.Play();
        source.PlayOnce(HalfSecond);

        Assert.False(source.IsPlaying);
        Assert.Empty(world.Service<AudioLog>().Plays);
    }

    [Fact]
    public void AutoPlay_StartsTheClipWhenSwitchedOn()
    {
        using var world = TestWorld.Create();
        var obj = world.Spawn("Sea");
        // Switched off first, so the clip can be assigned before the source is activated.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = HalfSecond;

        obj.SetActive(true);

        Assert.True(source.IsPlaying);
        // A single play, recorded as an ordinary one and not as a one-shot, although the test
        // never calls Play.
        Assert.False(Assert.Single(world.Service<AudioLog>().Plays).OneShot);
    }
}
