namespace Pastime.Puzzle;

/// <summary>A coin flight between two fixed points, for a screen that has no wallet display of its own.</summary>
public static class UIActGameDataChanged
{
    public static Vector3 flyStartPoint { get; set; }

    public static Vector3 flyEndPoint { get; set; }

    public static void DoCoinChanged(int from, int to)
    {
        if (to >= from)
            FlyPanelController.showFlyAnim(flyStartPoint, flyStartPoint, flyEndPoint, to - from);
    }
}
