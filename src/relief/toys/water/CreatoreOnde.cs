using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Water;

/// <summary>Leaves a ripple on the water each time its object has travelled a set distance.</summary>
public sealed class CreatoreOnde : Component
{
    /// <summary>A ripple; its own frame animation hides it when it has spread.</summary>
    public required Template prefabOnda { get; init; }

    public int numeroPool { get; set; } = 6;
    public Node[] poolOnde { get; private set; } = [];

    /// <summary>Where the ripples are placed; they stay put while their maker moves on.</summary>
    public required Node parent { get; init; }

    public float distanzaOnde { get; set; } = 1;
    public float distanza { get; private set; }
    public Vector3 oldPos { get; private set; }
    public required AudioClip[] suoniAcqua { get; init; }

    protected override void OnStart()
    {
        poolOnde = new Node[numeroPool];
        for (var i = 0; i < numeroPool; i++)
        {
            poolOnde[i] = prefabOnda.Spawn(Node.Position, Quaternion.Identity, parent);
            poolOnde[i].Active = false;
        }

        oldPos = Node.Position;
    }

    protected override void OnUpdate()
    {
        var pos = Node.Position;
        if (pos != oldPos)
        {
            distanza += Vector3.Distance(pos, oldPos);
            if (distanza > distanzaOnde)
            {
                AttivaOnda();
                distanza = 0;
            }
        }

        oldPos = pos;
    }

    /// <summary>Shows the first ripple that is not showing; with every one of them spreading still, this ripple is skipped.</summary>
    public void AttivaOnda()
    {
        if (Array.Find(poolOnde, onda => !onda.Active) is not { } onda)
            return;
        onda.Position = Node.Position with { Z = onda.Position.Z };
        onda.Active = true;
        GestoreSuoni.Instance.Play(suoniAcqua[Rng.Range(0, suoniAcqua.Length)], 1, 0.1f, 1, 0, true);
    }
}
