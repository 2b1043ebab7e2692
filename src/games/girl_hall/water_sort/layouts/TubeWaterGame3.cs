namespace Pastime.GirlHall.WaterSort;

/// <summary>A generated level in one row, which moves up to make room for the extra tube below it.</summary>
public sealed class TubeWaterGame3 : TubeWaterGame1
{
    private const float RaisedTop = 200;

    public Node top = null!;

    public override void Init()
    {
        SetTopPos();
        DealGenerated(hidden: false);
    }

    public override void ResetEvent()
    {
        base.ResetEvent();
        SetTopPos();
    }

    public override void AddTube()
    {
        base.AddTube();
        SetTopPos();
    }

    public void SetTopPos()
    {
        top.At(0, tubeLayout.tubeList.Count > 0 ? RaisedTop : 0);
        tubeList.ForEach(tube => tube.InitPos());
    }
}
