namespace Pastime.Relief.Merge;

/// <summary>How a collider rubs and bounces.</summary>
public sealed record PhysicMaterial(float Friction, float Bounce);

/// <summary>Drops a level's items into the play area, at random points of the spawn box.</summary>
public sealed class ItemCreate : Component
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>Its world bounds are the spawn box.</summary>
    public required MeshRenderer ItemCreateSpace { get; init; }

    /// <summary>The heap: every spawned item goes under it.</summary>
    public required Node Heap { get; init; }

    public float MaxSpeed { get; set; } = 30;
    public float Height { get; set; } = 3.8f;
    public float FollowSpeed { get; set; } = 10;
    public float ItemDrag { get; set; }
    public float ItemAngularDrag { get; set; } = 1;
    public float ItemMass { get; set; } = 1;
    /// <summary>What each item's collider is made of.</summary>
    public PhysicMaterial PhysicMaterial { get; set; } = new(0.6f, 0);
    public Layer ItemLayer { get; set; } = RelaxLayers.Item;

    /// <summary>Loads the item template at <paramref name="location"/> and spawns one item; completes when it is in the heap.</summary>
    public async Task CreateItems(AssetLocation location)
    {
        var template = await Catalogue.LoadAsync<Template>(location);
        var box = ItemCreateSpace.Bounds;
        var x = Rng.Range(box.Min.X, box.Max.X);
        var y = Rng.Range(box.Min.Y, box.Max.Y);
        var z = Rng.Range(box.Min.Z, box.Max.Z);
        Spawn(template, new Vector3(x, y, z), Rotations.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f)));
    }

    /// <summary>The same for a template in hand, without the random turn.</summary>
    public void CreateItems(Template template)
    {
        var box = ItemCreateSpace.Bounds;
        Spawn(template, new Vector3(Rng.Range(box.Min.X, box.Max.X), Rng.Range(box.Min.Y, box.Max.Y), Rng.Range(box.Min.Z, box.Max.Z)), Quaternion.Identity);
    }

    private void Spawn(Template template, Vector3 at, Quaternion rotation)
    {
        if (!Heap.IsAlive())
            return;
        var item = template.Build();
        item.Name += CloneSuffix;
        item.Position = at;
        item.Rotation = rotation;
        item.Add(new Drag { MaxSpeed = MaxSpeed, Height = Height, FollowSpeed = FollowSpeed });
        if (item.Find<Body3D>() is { } body)
        {
            body.Drag = ItemDrag;
            body.AngularDrag = ItemAngularDrag;
            body.Mass = ItemMass;
        }
        if (item.Find<Collider3D>() is { } collider)
            (collider.Friction, collider.Bounce) = (PhysicMaterial.Friction, PhysicMaterial.Bounce);
        item.OnLayer(ItemLayer);
        Heap.AddChild(item);
    }

    /// <summary>An item's kind: its name without the copy suffix.</summary>
    public static string KindOf(Node item) => item.Name.Replace(CloneSuffix, "", StringComparison.Ordinal);
}
