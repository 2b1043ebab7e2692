namespace Pastime.Relief.Toys.Dice;

/// <summary>
/// Three coins on a table: two are goal posts joined by a drawn line, and the coin that crosses the line takes the place of the
/// first post, which is then the coin to play. The camera keeps all three in view, zooming out as they spread.
/// </summary>
public sealed class CameraMonete : Component
{
    public const string TagTraguardo = "ColliderMonete";
    public const float SizeMinima = 5;
    public const float SizeMassima = 15;

    /// <summary>The line and its trigger lie this far behind the coins.</summary>
    private static readonly Vector3 dietro = new(0, 0, 1);

    public required Node[] monete { get; init; }

    /// <summary>The indices in <see cref="monete"/> of the two goal posts, the first post first.</summary>
    public int[] moneteGoal { get; } = [1, 2];

    public required Node cam { get; init; }
    public required Camera myCam { get; init; }

    /// <summary>The line between the posts; its picture repeats twice a unit along it.</summary>
    public required LineRenderer linea { get; init; }

    /// <summary>The goal line's trigger, tagged <see cref="TagTraguardo"/>: it looks from the first post to the second, and is as long as its z scale.</summary>
    public required Node trigger { get; init; }

    /// <summary>
    /// The room kept beyond the outer coins' middles at the sides of the screen. The size follows the coins' greatest distance,
    /// which is measured against the screen's height; on a screen narrower than it is tall, coins spread side by side would be cut
    /// by its edges, so the camera zooms out further until they show whole.
    /// </summary>
    public float bordo { get; init; }

    /// <summary>The greatest distance between two coins.</summary>
    public float distanza { get; private set; }

    /// <summary>Raised with the coin's index when a crossing makes it a post.</summary>
    public Signal<int> traguardo { get; } = new();

    /// <summary>The coin that is no post.</summary>
    public int Libera => 3 - moneteGoal[0] - moneteGoal[1];

    protected override void OnLateUpdate()
    {
        var (p0, p1) = (monete[moneteGoal[0]].Position + dietro, monete[moneteGoal[1]].Position + dietro);
        var lato = Vector3.Distance(p0, p1);
        trigger.Position = p0;
        trigger.Rotation = Rotations.Look(p1 - p0, -Vector3.UnitX);
        trigger.Scale = trigger.Scale with { Z = lato };
        linea.SetPoints(p0, p1);

        var (a, b, c) = (monete[0].Position, monete[1].Position, monete[2].Position);
        distanza = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(a, c), Vector3.Distance(b, c)));
        var (minimo, massimo) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var larghezza = myCam.Aspect > 0 ? ((massimo.X - minimo.X) / 2 + bordo) / myCam.Aspect : 0;
        myCam.Size = Maths.Clamp(MathF.Max(distanza, larghezza), SizeMinima, SizeMassima);
        var centro = (minimo + massimo) / 2;
        cam.Position = centro with { Z = -10 };
    }

    /// <summary>The coin crossed the goal line: unless it is the second post, it becomes the first.</summary>
    public void TagliaTraguardo(int index)
    {
        if (index == moneteGoal[1] || index == moneteGoal[0])
            return;
        moneteGoal[0] = index;
        traguardo.Raise(index);
    }
}
