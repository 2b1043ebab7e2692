/*
 * Judges sound by the samples that come out of the mixer. Most tests install a mixer, start sounds
 * and call Hear, which steps the game and mixes the same span of time. The audible clips hold a
 * constant 0.4, so an expected sample is 0.4 times whatever gains apply, summed over the sounds
 * playing.
 */
namespace Pastime.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly AudioClip level = new("level", 1, samples => Array.Fill(samples, 0.4f));
    private readonly AudioSource source = new();

    public AudioTests() => new Node("Sound", source).Spawn();

    public override void Dispose()
    {
        // The mixer is static and would otherwise carry over into the next test.
        Audio.Mixer = null;
        base.Dispose();
    }

    [Fact]
    public void Without_a_speaker_a_clip_lasts_as_long_as_it_would_and_is_never_made()
    {
        var made = false;
        // Position moves by the step times the pitch even with game time stopped: 0.4 × 2 = 0.8.
        // Another 0.15 brings it to 1.1, past the clip's one second, so playing ends.
        Time.Scale = 0;
        source.Pitch = 2;
        source.Play(new AudioClip("silent", 1, _ => made = true));
        GameLoop.Step(0.4f);
        Assert.Equal(0.8f, source.Position, 3);
        GameLoop.Step(0.15f);
        Assert.False(source.IsPlaying || made);
    }

    [Fact]
    public async Task One_shots_overlap_a_loop_and_all_follow_volume_mute_and_their_source()
    {
        Audio.Mixer = new Mixer();
        await level.Prepare();
        source.Loop = true;
        source.Play(level);
        source.PlayOneShot(level, volume: 0.5f);
        // The loop gives 0.4 and the one-shot 0.4 × 0.5 = 0.2.
        Assert.Equal(0.6f, Hear(0.5f)[^1], 3);
        // At 1.5 seconds the one-shot is over and only the loop remains.
        Assert.Equal(0.4f, Hear(1)[^1], 3);
        (source.Volume, Audio.Volume) = (0.5f, 0.5f);
        // Both volumes multiply: 0.4 × 0.5 × 0.5 = 0.1.
        Assert.Equal(0.1f, Hear(0.1f)[^1], 3);
        source.Mute = true;
        Assert.Equal(0, Hear(0.1f)[^1]);
        source.Mute = false;
        Hear(0.1f);
        source.Node.DestroyNow();
        var end = Hear(0.1f);
        // A destroyed source fades out within the buffer instead of being cut off at its first
        // sample.
        Assert.Equal(0.1f, end[0], 2);
        Assert.Equal(0, end[^1]);
    }

    [Fact]
    public async Task A_crowd_of_sounds_does_not_clip_and_one_still_being_made_does_not_hold_up_the_rest()
    {
        Audio.Mixer = new Mixer();
        await level.Prepare();
        var gate = new TaskCompletionSource();
        // Its samples stay unfinished until the gate opens, after the others have been heard.
        Audio.Play(new AudioClip("slow", 1, _ => gate.Task.Wait()));
        for (var i = 0; i < 100; i++)
            Audio.Play(level);
        // Added up plainly, 100 clips would reach 40.
        Assert.All(Hear(0.1f), sample => Assert.InRange(sample, 0.9f, 1));
        gate.SetResult();
    }

    [Fact]
    public void A_recording_mixer_hears_a_clip_from_its_first_sample_where_a_speaker_would_hear_it_late()
    {
        // A new clip for each mixer, so neither finds samples already made.
        static AudioClip Slow() => new("slow", 1, samples =>
        {
            System.Threading.Thread.Sleep(50);
            Array.Fill(samples, 0.4f);
        });

        Audio.Mixer = new Mixer();
        Audio.Play(Slow());
        Assert.Equal(0, Hear(0.01f)[0]);

        Audio.Mixer = new Mixer(waitForSamples: true);
        Audio.Play(Slow());
        Assert.Equal(0.4f, Hear(0.01f)[0], 3);
    }

    [Fact]
    public async Task A_sound_in_the_world_falls_off_as_near_over_distance_from_the_camera_or_a_listener()
    {
        Audio.Mixer = new Mixer();
        await level.Prepare();
        var camera = new Node("Camera", new Camera()).Tagged(Camera.MainTag).Spawn();
        (source.Spatial, source.NearDistance, source.FarDistance, source.Loop) = (true, 2, 10, true);
        source.Play(level);

        // At 1 (within the near distance), 4, and 40 (beyond the far one, where it falls no further).
        foreach (var (distance, heard) in new[] { (1f, 0.4f), (4f, 0.2f), (40f, 0.08f) })
        {
            source.Node.Position = new Vector3(distance, 0, 0);
            // The gain is 2 / distance, with the distance held between 2 and 10: 1, 2/4 and 2/10.
            Assert.Equal(heard, Hear(0.2f)[^1], 3);
        }

        // The listener, right at the source, counts instead of the camera 40 away.
        var ear = new Node("Ear", new AudioListener()).At(40, 0, 0).Spawn();
        Assert.Equal(0.4f, Hear(0.2f)[^1], 3);
        ear.Destroy();
        camera.Position = new Vector3(36, 0, 0);
        // With the listener gone the camera counts again, now 4 away.
        Assert.Equal(0.2f, Hear(0.2f)[^1], 3);
    }

    [Fact]
    public async Task A_loop_comes_in_without_a_click_and_runs_on_across_its_end()
    {
        Audio.Mixer = new Mixer();
        await level.Prepare();
        (source.Loop, source.Clip) = (true, level);
        source.Play(from: 0.5f);
        var heard = Hear(1.2f);

        // It rises over a few milliseconds from silence, then holds its level through the end of the clip and on.
        Assert.InRange(heard[0], 0, 0.01f);
        Assert.Equal(0.4f, heard[1000], 3);
        Assert.All(heard[1000..], sample => Assert.Equal(0.4f, sample, 3));
    }

    private static float[] Hear(float seconds)
    {
        GameLoop.Step(seconds);
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        // Needs a mixer to be set beforehand.
        Audio.Mixer!.Mix(samples);
        return samples;
    }
}
