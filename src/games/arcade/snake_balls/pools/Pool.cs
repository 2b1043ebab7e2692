namespace Pastime.Arcade.SnakeBalls;

/// <summary>The resting copies of one model. It grows when it is asked while empty, and never shrinks.</summary>
public abstract class Pool<TSelf, TPiece> : SceneSingleton<TSelf>, IPoolBase where TSelf : Pool<TSelf, TPiece> where TPiece : PoolInstance
{
    private readonly Stack<TPiece> destroyed = [];

    public required TPiece model { get; init; }

    /// <summary>The copies made so far. As many as it says at first are made in advance.</summary>
    public int size { get; set; }

    /// <summary>The parent of the pieces in use.</summary>
    public required Node root { get; init; }

    public TPiece CreatePoolInstance()
    {
        if (!destroyed.TryPop(out var piece))
        {
            piece = MakeCopy();
            size++;
        }
        else if (!piece.PoolInstanceIsDestroyed)
        {
            Log.Error("Pop an active object : " + piece);
        }

        piece.PoolInstanceIsDestroyed = false;
        piece.Node.SetParent(root);
        piece.Node.Active = true;
        return piece;
    }

    public void DestroyPoolInstance(PoolInstance piece)
    {
        if (!piece.CanDestroy)
            return;
        piece.Node.SetParent(Node);
        piece.Node.LocalPosition = Vector3.Zero;
        piece.PoolInstanceIsDestroyed = true;
        piece.OnDestroy_Pool();
        piece.Node.Active = false;
        destroyed.Push((TPiece)piece);
    }

    protected override void OnWake()
    {
        (model.canDestroy, model.Node.Active, model.PoolInstanceIsDestroyed) = (false, false, true);
        for (var i = 0; i < size; i++)
            MakeCopy().DestroyPoolInstance();
    }

    private TPiece MakeCopy()
    {
        var piece = model.Node.Copy().Spawn(Node).Get<TPiece>();
        piece.Initialize(this);
        return piece;
    }
}
