namespace Pastime.BottleFlip;

/// <summary>What furniture does when the bottle touches it: lamps light, taps glow, machines start, loudspeakers play.</summary>
internal static class BottleProps
{
    private const float WallFront = BottleFurniture.Depth / 2 + 0.3f;

    private static readonly Material Glow = new(Color.Rgb(0xFFF1A8)) { Lit = false };
    private static readonly Material Brass = new(Color.Rgb(0xC9A227)) { Gloss = 0.6f };
    private static readonly Material DoorOff = new(Color.Rgb(0x2E3440)) { Gloss = 0.7f };
    private static readonly Material DoorOn = new(Color.Rgb(0xFFD27A)) { Lit = false };
    private static readonly Material Belt = new(Color.White) { Picture = Stripes, TextureScale = new Vector2(1, 4) };

    private static Sprite Stripes => Art.FromSvg("BottleFlip/Belt", () => Theme.Svg.Document(64, 64,
        Theme.Svg.Box(0, 0, 64, 64, 0, "#3A3F47"), Theme.Svg.Box(0, 0, 64, 12, 0, "#5B616B"), Theme.Svg.Box(0, 32, 64, 12, 0, "#5B616B")));

    public static void Furnish(Node furniture, Ledge ledge, MeshRenderer look, int index)
    {
        var (w, h) = (ledge.Width, ledge.Top);
        switch (ledge.Kind)
        {
            case Furniture.Toilet:
                furniture.Add(new Toilet());
                break;
            case Furniture.Sink:
                var tapLight = new Node("Light", new MeshRenderer(Shapes.Sphere(0.09f), Glow)).At(0.15f, h + 0.3f, BottleFurniture.Depth / 2 - 0.2f);
                furniture.AddChild(tapLight);
                furniture.Add(new BathroomSink { lightSprite = tapLight });
                break;
            case Furniture.Cabinet when index % 2 == 0:
                var lamp = new Node("Lamp", new MeshRenderer(Shapes.Combine(
                    Shapes.Box(0.05f, 0.5f, 0.05f).At(0, -0.25f, 0), Shapes.Cone(0.22f, 0.25f, 0.08f).At(0, -0.55f, 0)), Brass))
                    .At(w / 2, h + 2.3f, WallFront - 0.1f);
                var bulb = new Node("Bulb", new MeshRenderer(Shapes.Sphere(0.16f), Glow)).At(0, -0.62f, 0);
                lamp.AddChild(bulb);
                furniture.AddChild(lamp);
                furniture.Add(new Lamp { lightSprite = bulb });
                break;
            case Furniture.Washer:
                var drum = new Node("Drum", new MeshRenderer(Shapes.Cylinder(0.16f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0x9AD8F2))))
                    .At(0.45f, h * 0.45f, -BottleFurniture.Depth / 2 - 0.03f);
                drum.AddChild(new Node("Sock", new MeshRenderer(Shapes.Box(0.12f, 0.05f, 0.01f).Painted(Color.Rgb(0xE2574C)))).At(0.06f, 0, -0.01f));
                furniture.AddChild(drum);
                furniture.Add(new WashingMachine { washingInsert = drum, view = look });
                break;
            case Furniture.Stove:
                var door = new MeshRenderer(Shapes.Box(w * 0.6f, h * 0.35f, 0.02f), DoorOff);
                furniture.AddChild(new Node("Door", door).At(w / 2, h * 0.4f, -BottleFurniture.Depth / 2 - 0.02f));
                furniture.Add(new Microwave { microwaveMesh = door, microwaveOnMat = DoorOn, microwaveOffMat = DoorOff });
                break;
            case Furniture.ToyBox:
                var speaker = new Node("Loudspeaker", new MeshRenderer(Shapes.Combine(
                    Shapes.Box(0.5f, 0.7f, 0.3f, 0.04f).Painted(Color.Rgb(0x3A3F47)),
                    Shapes.Cylinder(0.16f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFD54F)).At(0, 0.08f, -0.16f),
                    Shapes.Cylinder(0.08f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFD54F)).At(0, -0.22f, -0.16f))))
                    .At(w / 2, h + 1.6f, WallFront - 0.2f);
                furniture.AddChild(speaker);
                furniture.Add(new Sounder { speaker = speaker });
                break;
            case Furniture.Bench:
                var belt = new MeshRenderer(Shapes.Box(w * 0.9f, 0.02f, BottleFurniture.Depth * 0.8f), Belt);
                furniture.AddChild(new Node("Belt", belt).At(w / 2, h + 0.011f, 0));
                var moving = furniture.Add(new TreadmillMoving { mesh = belt });
                furniture.Add(new Treadmill { belt = moving, view = look });
                break;
        }
    }
}
