namespace Pastime.GirlHall.WaterSort;

/// <summary>
/// The water of a tube that pours. Each cell is a wide sheet that hangs from its surface, is turned back to the level and is cut to
/// the glass. Heights are along the tube, from the surface of a full one.
/// </summary>
public sealed class TuWaterDaoShuiAnim : Component
{
    private const float Mouth = 65;
    private const float NoHeight = 9999;
    private const float NoAngle = 99999;

    private static readonly float[] posCfg = [-300, -200, -100, 0];
    private static readonly float[] fixedTilts = [80, 75, 70, 60];

    private readonly float[] recordYList = [NoHeight, NoHeight, NoHeight, NoHeight];
    private float recordRot = NoAngle;
    private Node? boLang;

    /// <summary>The cells from the bottom up. Each has its own image, a rippling one (child 0) and an edge (child 1).</summary>
    public required TubeWaterAnim[] animList;

    /// <summary>Shows a content of which the top <paramref name="downCount"/> cells are about to leave, as one rippling sheet.</summary>
    public void SetData(TubeWaterData data, int downCount)
    {
        var (ctrl, count) = (TubeWaterCtrl.instance, data.CountWater());
        for (var k = 0; k < animList.Length; k++)
        {
            var (cell, sheet, isTop) = (data.itemDatas[k], animList[k].Node, k == count - 1);
            sheet.Turned(0).At(0, posCfg[k]).Active = isTop || k < count - downCount;
            if (cell.IsEmpty)
                continue;

            var (color, surface, edge) = (ctrl.GetColor(cell.waterType), sheet.Children[0], sheet.Children[1]);
            var shown = cell.isMask ? ctrl.queryColor : color;
            sheet.Tint(shown).Get<Image>().Enabled = !isTop;
            edge.Tint(shown).Active = !isTop;
            surface.Tint(color).Active = isTop;
            if (isTop)
                boLang = surface;
        }
    }

    /// <summary>The first tilt: the water slides up until its surface is at the mouth.</summary>
    public void Play1(float rotate_num, int waterCount, float endRot)
    {
        for (var k = 0; k < animList.Length; k++)
            Place(k, rotate_num, Slid(k, waterCount, MathF.Abs(rotate_num) / endRot));
    }

    /// <summary>The pour: the cells below push the leaving ones out.</summary>
    public void Play2(float rotate_num, int waterCount, float endRot, int downCount, float lastRot)
    {
        recordRot = endRot;
        var share = (MathF.Abs(rotate_num) - lastRot) / (MathF.Abs(endRot) - MathF.Abs(lastRot));
        for (var k = 0; k < animList.Length; k++)
        {
            recordYList[k] = MathF.Min(Slid(k, waterCount, 1) + share * TubeWater.CellHeight * downCount, Mouth);
            Place(k, rotate_num, recordYList[k]);
        }
    }

    /// <summary>The swing back: what is left runs down again.</summary>
    public void Play3(float rotate_num, int rotate_dir)
    {
        for (var k = 0; k < animList.Length; k++)
            Place(k, rotate_num, MathF.Min(posCfg[k] + MathF.Abs(rotate_num) / recordRot * RiseOf(k), Mouth));
    }

    /// <summary>As <see cref="Play1"/>, with each cell arriving at a tilt of its own.</summary>
    public void Play(float rotate_num, int waterCount, int step)
    {
        Log.Info($"rotate_num  {MathF.Abs(rotate_num)}:: step:{step}");
        for (var k = 0; k < animList.Length; k++)
            Place(k, rotate_num, Slid(k, waterCount, MathF.Abs(rotate_num) / fixedTilts[k]));
    }

    /// <summary>As <see cref="Play3"/>, counted down from the recorded heights.</summary>
    public void Play4(float rotate_num, int rotate_dir)
    {
        for (var k = 0; k < animList.Length; k++)
        {
            var height = recordYList[k] - RiseOf(k) * (recordRot - MathF.Abs(rotate_num)) / recordRot;
            Place(k, rotate_num, height < posCfg[k] ? -posCfg[k] : height);
        }
        Log.Error($"{recordRot}::{recordYList[0]}");
    }

    /// <summary>The leaving water is gone.</summary>
    public void DaoWanLe() => boLang?.Active = false;

    public void RestPosYRecord()
    {
        Array.Fill(recordYList, NoHeight);
        recordRot = NoAngle;
    }

    private static float Slid(int k, int waterCount, float share) =>
        MathF.Min(posCfg[k] + share * ((TubeWaterData.Capacity - waterCount) * TubeWater.CellHeight + Mouth), Mouth);

    private float RiseOf(int k) => MathF.Abs(recordYList[k] - posCfg[k]);

    private void Place(int k, float tilt, float height) => animList[k].Node.Turned(MathF.Abs(tilt)).At(0, height);
}
