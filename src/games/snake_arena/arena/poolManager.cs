namespace Pastime.SnakeArena;

/// <summary>Body parts made once and lent out; a part comes back by being switched off when it is eaten.</summary>
public sealed class poolManager : Component
{
    public const int BodyParts = 1000;
    public const int EjectedMasses = 200;
    public const int EatableObjects = 750;

    public static poolManager? instance { get => field.OrNull(); private set; }

    public required Template bodyPart { get; init; }

    /// <summary>Made, and taken by nothing in the arena.</summary>
    public required Template ejectedMass { get; init; }

    /// <summary>Made, and taken by nothing in the arena.</summary>
    public required Template eatableObject { get; init; }

    public List<GameObj> bodyParts { get; } = [];

    public List<Node> ejectedMasses { get; } = [];

    public List<Node> eatableObjects { get; } = [];

    /// <summary>How far the search for a free part has come; everything before it was lent out.</summary>
    private int searchFrom;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        for (var i = 0; i < BodyParts; i++)
            bodyParts.Add(Make());
        for (var i = 0; i < EjectedMasses; i++)
            ejectedMasses.Add(ejectedMass.Build().Inactive().Spawn(Node));
        for (var i = 0; i < EatableObjects; i++)
            eatableObjects.Add(eatableObject.Build().Inactive().Spawn(Node));
    }

    /// <summary>The first part that is not in use, placed and switched on. When all are in use, one more is made.</summary>
    public GameObj SpawnBodyPart(Vector3 position)
    {
        var part = FirstFree() ?? Add();
        part.isLive = true;
        part.Position = position;
        part.node!.Active = true;
        return part;
    }

    private GameObj? FirstFree()
    {
        // Parts are mostly taken from the front and given back anywhere, so the search starts again from the front now and then.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = searchFrom; i < bodyParts.Count; i++)
            {
                if (bodyParts[i].node!.Active)
                    continue;
                searchFrom = i;
                return bodyParts[i];
            }

            searchFrom = 0;
        }

        return null;
    }

    private GameObj Add()
    {
        bodyParts.Add(Make());
        return bodyParts[^1];
    }

    private GameObj Make() => new(bodyPart.Build().Inactive().Spawn(Node));

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
