/*
 * Builds a page where a humming box moves back and forth in depth before a fixed camera. The sound
 * source sits on the box itself, so moving the node changes how loudly it is heard. A component on
 * the same node moves it each frame, then reads the distance and the source's rolloff and shows
 * them as text and as three spreading rings, which are children of the box and travel with it.
 */
using static Pastime.Theme.Synth;
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>A washing machine that hums where it stands: louder as it rolls towards the camera, fainter as it rolls away.</summary>
internal static class SoundInTheWorld
{
    private const float Near = 1.5f, Far = 30, Travel = 12, Pace = 0.5f;

    private static readonly AudioClip Hum = (Sine("A2", 2) + Noise(2).LowPass(500).Gain(0.4f)).Tremolo(6).Loop(0.6f);

    public static Node Page()
    {
        var hum = new AudioSource(Hum) { Loop = true, PlayOnEnable = true, Spatial = true, NearDistance = Near, FarDistance = Far };
        var loudness = Text("Loudness", "", TypeSize.Body, Palette.Ink);
        var machine = new Node("Machine", new MeshRenderer(Shapes.Box(2, 2, 2, bevel: 0.25f), Palette.Paper), hum)
            .With(new Node("Door", new MeshRenderer(Shapes.Cylinder(0.6f, 0.1f), Palette.Blue)).At(0, 0.1f, -1).Turned(90, 0, 0));
        var rings = Enumerable.Range(0, 3).Select(i =>
            new Node($"Ring{i}", new SpriteRenderer(Specks.Ring) { Size = new(2.4f, 2.4f) }).Tint(Palette.White)).ToArray();
        machine.With(rings).Add(new Rolling(loudness, rings));
        var camera = Stage.Deep(Backdrops.Hall, from: new Vector3(0, 3, -8), lookAt: new Vector3(0, 1, 6), fieldOfView: 50);
        var floor = new Node("Floor", new MeshRenderer(Shapes.Box(8, 0.2f, 40), Color.Rgb(0xB9B0EC))).At(0, -0.1f, 14);
        return DrawingGallery.Page("Sound", camera, new Node("Room", Stage.ShadowGround()).With(floor, machine.At(0, 1, 2)),
            "Sound in the world", loudness.BottomCenter(200));
    }

    /// <summary>Rolls the machine away from the camera and back, and shows how loud it is heard, in words and in rings.</summary>
    private sealed class Rolling(Node loudness, Node[] rings) : Component
    {
        protected override void OnUpdate()
        {
            // The cosine term runs from 0 to 1 and back, so z swings between 2 and 14 and one
            // round trip takes about 12.6 seconds.
            Node.Position = new Vector3(0, 1, 2 + Travel * (0.5f - 0.5f * MathF.Cos(Time.Now * Pace)));
            var distance = Vector3.Distance(Node.Position, AudioListener.Position);
            var heard = Node.Get<AudioSource>().Rolloff;
            loudness.SetText($"{distance:0.0} m away: heard at {heard * 100:0}%");
            for (var i = 0; i < rings.Length; i++)
            {
                // Each ring runs from 0 to 1 in 1.25 seconds, a third of a cycle apart, so they
                // follow one another outwards.
                var wave = (Time.Now * 0.8f + i / 3f) % 1;
                rings[i].Scale = new Vector3(0.6f + 1.4f * wave);
                // A ring fades as it grows. The square root keeps quiet sound visible: a rolloff
                // of 0.04 still gives a factor of 0.2.
                rings[i].Get<SpriteRenderer>().Alpha = (1 - wave) * MathF.Sqrt(heard);
            }
        }
    }
}
