namespace Pastime.Relief.Shell.Components;

/// <summary>The axes by number.</summary>
public enum Asse { x = 0, y = 1, z = 2 }

/// <summary>Small vector, array and scale helpers that the toys share.</summary>
public static class PavricFramework
{
    /// <summary>The vector with one axis set to 0; any other axis value leaves it as it is.</summary>
    public static Vector3 AzzeraAsse(Vector3 vector3, Asse asseDaEscludere) => asseDaEscludere switch
    {
        Asse.x => vector3 with { X = 0 },
        Asse.y => vector3 with { Y = 0 },
        Asse.z => vector3 with { Z = 0 },
        _ => vector3,
    };

    /// <summary>Carries a value from one range to another, without holding it inside either.</summary>
    public static float Map(float valore, float min1, float max1, float min2, float max2) =>
        (valore - min1) / (max1 - min1) * (max2 - min2) + min2;

    public static float Distanza2D(Vector3 a, Vector3 b, Asse asseDaEscludere) =>
        Vector3.Distance(AzzeraAsse(a, asseDaEscludere), AzzeraAsse(b, asseDaEscludere));

    public static Vector3 Centroide(Vector3[] vettori)
    {
        if (vettori.Length == 0)
        {
            Log.Error("Centroide richiede un array di Vector3!");
            return Vector3.Zero;
        }

        return vettori.Aggregate(Vector3.Zero, (sum, point) => sum + point) / vettori.Length;
    }

    public static bool ComparaArray(bool[] array1, bool[] array2) => array1.AsSpan().SequenceEqual(array2);

    public static bool IsArrayTrue(bool[] array1) => Array.TrueForAll(array1, value => value);

    /// <summary>Copies one array into the other, which is made anew when the lengths differ.</summary>
    public static void CopiaArray(bool[] array1, ref bool[] array2) => Copy(array1, ref array2);

    public static void CopiaArray(Collider[] from, ref Collider[] to) => Copy(from, ref to);

    public static void DebugArray(Collider[] array)
    {
        foreach (var collider in array)
            Log.Info(collider);
    }

    /// <summary>Swells the node to a size and, once there, lets it go back. A new punch cancels one under way, return and all.</summary>
    public static void Punch(Node myTransform, float scalaPunch, float scalaIniziale, float tempoIngrandimento, float tempoRitorno)
    {
        myTransform.KillTweens();
        myTransform.ScaleTo(scalaPunch, tempoIngrandimento).OnComplete(() => PunchRitorna(myTransform, tempoRitorno, scalaIniziale));
    }

    public static void PunchRitorna(Node _gameObject, float tempoRitorno, float scalaIniziale) =>
        _gameObject.ScaleTo(scalaIniziale, tempoRitorno);

    private static void Copy<T>(T[] from, ref T[] to)
    {
        if (to.Length != from.Length)
            to = new T[from.Length];
        from.CopyTo(to, 0);
    }
}
