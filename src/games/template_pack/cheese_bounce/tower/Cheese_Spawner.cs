namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The endless tower: it keeps so many levels below the ball, and turns while the player drags.</summary>
public sealed class Cheese_Spawner : Component
{
    /// <summary>The largest tangent of half the turn of a new level: about 145 degrees.</summary>
    private const float MostTurn = 3.1415927f;

    private float storedX;

    public static bool resetTrigger { get; set; }

    public required Node player { get; init; }
    public required IReadOnlyList<Template> cheesePrefabs { get; init; }
    public required IReadOnlyList<Template> cheeseEnemiesPrefabs { get; init; }
    public required float initialYSpawn { get; init; }
    public required float distanceBetweenCheeses { get; init; }
    public required int initialCheeses { get; init; }
    public required int startSpawningEnemiesAt { get; init; }

    /// <summary>Degrees of turn for each pixel that the finger moves.</summary>
    public required float angleModifier { get; init; }

    protected override void OnUpdate()
    {
        while (Node.Children.Count < initialCheeses)
            Spawn();
        if (Game_Controller.gameState == GameState.GAME)
            Turn();
        if (resetTrigger)
        {
            Node.DestroyChildrenNow();
            resetTrigger = false;
        }
    }

    private void Spawn()
    {
        var empty = Node.Children.Count == 0;
        var y = empty ? initialYSpawn : Node.Children[^1].LocalPosition.Y - distanceBetweenCheeses;
        var safe = Game_Controller.SCORE < startSpawningEnemiesAt;
        var templates = safe ? cheesePrefabs : cheeseEnemiesPrefabs;
        var template = empty && safe ? cheesePrefabs[0] : Rng.Pick(templates);
        var turn = empty ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(0, Rng.Range(0, MostTurn), 0, 1));
        var level = template.Build();
        level.LocalPosition = new Vector3(0, y, 0);
        level.LocalRotation = turn;
        Node.AddChild(level);
    }

    private void Turn()
    {
        var x = -Input.PointerPosition.X;
        // Held is the press in hand: a question that opened over the run lets go of it, though the button may still be down.
        if (Input.PointerPressed)
            storedX = x;
        else if (Pointer.Primary.IsHeld)
        {
            Node.Rotate(0, (x - storedX) * angleModifier, 0);
            storedX = x;
        }
        else if (Input.PointerReleased)
            storedX = x;
    }
}
