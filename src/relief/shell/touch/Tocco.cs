namespace Pastime.Relief.Shell.Touch;

/// <summary>
/// One pointer as a <see cref="Touchable"/> follows it. There is one per component, kept for its life, so what a touch does not
/// rewrite keeps the previous touch's values. Positions are of the viewport (0 to 1 from the bottom left) unless their name ends
/// in World, where they are the points at which the ray met the object.
/// </summary>
public sealed class Tocco(int id, Node go)
{
    /// <summary>At the last press or keep.</summary>
    public Vector3 posizione { get; set; }

    /// <summary>The movement that the last keep recorded: it trails the pointer by one update.</summary>
    public Vector3 delta { get; set; }

    public Vector3 oldPosizione { get; set; }
    public Vector3 posizioneIniziale { get; set; }
    public Vector3 posizioneFinale { get; set; }
    public bool isOnGameObject { get; set; }
    public Vector3 posizioneWorld { get; set; }
    public Vector3 deltaWorld { get; set; }
    public Vector3 oldPosizioneWorld { get; set; }
    public Vector3 posizioneInizialeWorld { get; set; }
    public Vector3 posizioneFinaleWorld { get; set; }

    /// <summary>Real seconds held; 0 after a release.</summary>
    public float tempoTocco { get; set; }

    public float tempoInizioTocco { get; set; }
    public float tempoFineTocco { get; set; }

    /// <summary>The path since the press, in the viewport and in the world.</summary>
    public float distanzaPercorsa { get; set; }

    public float distanzaPercorsaWorld { get; set; }
    public Vector3 posizioneFinalePreviousTocco { get; set; }
    public int indiceTocco { get; set; } = id;
    public Node gameObjectTocco { get; set; } = go;

    public float VelocitaMedia() => distanzaPercorsa / tempoTocco;

    public float VelocitaMediaWorld() => distanzaPercorsaWorld / tempoTocco;
}
