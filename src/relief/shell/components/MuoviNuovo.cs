namespace Pastime.Relief.Shell.Components;

/// <summary>Travels back and forth between two points along a curve, and tells of each cycle that it completes.</summary>
public sealed class MuoviNuovo : Component
{
    /// <summary>The travel when no end is given.</summary>
    public Vector3 vettoreMovimento { get; set; }

    /// <summary>Cycles of the curve a second; a negative speed runs it backwards.</summary>
    public float velocita { get; set; }

    public bool timeIndipendent { get; set; } = true;

    /// <summary>Where along the path it is (0 the start, 1 the end) at a time of the cycle. By default it eases there and back.</summary>
    public Func<float, float> curva { get; set; } = SmoothPingPong;

    /// <summary>Reads the end points again every frame.</summary>
    public bool aggiornaPosizioni { get; set; }

    public Node? posizioneFinale { get; set; }
    public Node? posizioneInizialeTrans { get; set; }

    /// <summary>Raised once a cycle, if the template bound a listener to it.</summary>
    public Signal callbackAnimazione { get; } = new();

    public float tempo { get; private set; }
    public Vector3 posizioneIniziale { get; private set; }
    public Vector3 posizioneFinaleVettore { get; private set; }
    public float t { get; private set; }
    public float currentKeyframe { get; private set; }
    public float oldKeyframe { get; private set; }

    /// <summary>0 at 0, 1 at 1 with flat ends, and back again over the next unit, for ever.</summary>
    public static float SmoothPingPong(float time)
    {
        var u = time - 2 * MathF.Floor(time / 2);
        u = u > 1 ? 2 - u : u;
        return u * u * (3 - 2 * u);
    }

    protected override void OnStart()
    {
        posizioneIniziale = posizioneInizialeTrans?.Position ?? Node.Position;
        posizioneFinaleVettore = posizioneFinale?.Position ?? posizioneIniziale + vettoreMovimento;
    }

    protected override void OnUpdate()
    {
        tempo = timeIndipendent ? Time.RealTime : Time.Now;
        t = curva(velocita * tempo);
        if (callbackAnimazione.IsBound)
        {
            var k = tempo * velocita % 1;
            if ((k < oldKeyframe && velocita > 0) || (k > oldKeyframe && velocita < 0))
                callbackAnimazione.Raise();
            oldKeyframe = currentKeyframe = k;
        }

        if (aggiornaPosizioni)
            AggiornaPosizioni();

        // Not held between the ends: a curve beyond them overshoots.
        Node.Position = posizioneIniziale + (posizioneFinaleVettore - posizioneIniziale) * t;
    }

    public void AggiornaPosizioni()
    {
        if (posizioneInizialeTrans is { } start)
            posizioneIniziale = start.Position;
        if (posizioneFinale is { } end)
            posizioneFinaleVettore = end.Position;
    }
}
