namespace Pastime.BlockPuzzle;

/// <summary>One block: on the board, in an offered piece, under the finger or in the landing shadow. Blocks are pooled, never destroyed.</summary>
public sealed class CubeUnit : Component
{
    public Types thisType { get; set; }

    public required SpriteRenderer render { get; init; }

    /// <summary>0 the line highlight, 1 the normal block, 10 a grey step.</summary>
    public int ID { get; set; } = 1;

    public int row { get; set; }
    public int col { get; set; }

    /// <summary>The block's cell inside its piece; after turns it may be negative.</summary>
    public int indexRow { get; set; }
    public int indexCol { get; set; }

    /// <summary>The size of one cell of the piece when it was built.</summary>
    public float scale { get; set; } = 1;

    public float targetGray { get; set; }

    public float durationDrop { get; init; }
    public float speed0Min { get; init; }
    public float speed0Max { get; init; }
    public float speedXMin { get; init; }
    public float speedXMax { get; init; }
    public float durationMin { get; init; }
    public float durationMax { get; init; }

    /// <summary>Vertical acceleration of the exit arc; negative pulls down.</summary>
    public float G { get; init; }

    /// <summary>The shape of the exit's shrink, from 0 (full size) to 1 (<see cref="minScale"/>).</summary>
    public required Curve acScale { get; init; }

    public float minScale { get; init; }
    public float speedRotate { get; init; }

    public float speed0 { get; private set; }
    public float speedX { get; private set; }
    public float duration { get; private set; }

    public void SetSprite(Sprite sprite, int newID)
    {
        render.Sprite = sprite;
        ID = newID;
    }

    public void SetLayer(int layer) => render.SortingOrder = layer;

    public void SetAlpha(float alpha) => render.Color = Color.White.WithAlpha(alpha);

    public Vector2 GetCorrectPos() => new(col, row);

    /// <summary>A quarter turn clockwise about the piece's origin.</summary>
    public void RotateUnit()
    {
        var (oldRow, oldCol) = (indexRow, indexCol);
        (indexRow, indexCol) = (-oldCol, oldRow);
        Node.Position += new Vector3(scale * (indexCol - oldCol), scale * (indexRow - oldRow), 0);
    }

    public void MoveCenterPos(Vector2 pos, Vector2 center) =>
        Node.Position = (pos + scale * new Vector2(indexCol - center.X, indexRow - center.Y)).WithZ(0);

    public void DropDown(Vector2 startPos, Vector2 targetPos, float durationMove) => StartRoutine(StartDrop(startPos, targetPos, durationMove));

    public void Effect()
    {
        StopRoutines();
        StartRoutine(EffectHideBlock());
    }

    /// <summary>Ends whatever the block was doing, when the pool hands it out again.</summary>
    public void Stop() => StopRoutines();

    private IEnumerator<Wait> StartDrop(Vector2 startPos, Vector2 targetPos, float durationMove)
    {
        for (var elapsed = 0f; elapsed < durationMove; elapsed += Time.Delta)
        {
            Node.Position = Vector2.Lerp(startPos, targetPos, elapsed / durationMove).WithZ(0);
            yield return Wait.NextFrame;
        }

        Node.Position = targetPos.WithZ(0);
        for (var elapsed = 0f; elapsed < durationDrop; elapsed += Time.Delta)
        {
            Node.Scaled(Maths.Lerp(Node.Scale.X, 1, elapsed / durationDrop));
            yield return Wait.NextFrame;
        }

        Node.Scaled(1);
    }

    private IEnumerator<Wait> EffectHideBlock()
    {
        SetLayer(3);
        speedX = Rng.Range(speedXMin, speedXMax);
        speed0 = Rng.Range(speed0Min, speed0Max);
        duration = Rng.Range(durationMin, durationMax);
        var direction = Rng.Value <= 0.5f ? -1 : 1;
        var spin = Rng.Range(-speedRotate, speedRotate);
        var start = Node.Position;
        var x = start.X;
        for (var t = 0f; t < duration;)
        {
            t += Time.Delta;
            x += speedX * direction * Time.Delta;
            Node.Position = new Vector3(x, start.Y + speed0 * t + 0.5f * G * t * t, 0);
            Node.Scaled(1 + (minScale - 1) * acScale.At(t / duration));
            Node.Rotate(0, 0, spin * Time.Delta);
            yield return Wait.NextFrame;
        }

        MainObjControl.Instant.pattemCreater.SetCube(this);
    }
}
