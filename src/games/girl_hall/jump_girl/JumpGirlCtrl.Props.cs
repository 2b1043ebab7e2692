namespace Pastime.GirlHall.JumpingGirl;

public sealed partial class JumpGirlCtrl
{
    public const float SprintY = JumpGirlCfg.PosY * SprintRows;

    private const int SprintRows = 10;
    private const int TrailCoins = 20;
    private const float TrailScatter = 0.1f;
    private const float CoinEffectLife = 3;
    private static readonly Color SprintShade = new(0.566f, 0.566f, 0.566f);

    public required Node CoinParent { get; init; }
    public required ITinted BgSprite { get; init; }

    /// <summary>The streaks that rush past during a sprint.</summary>
    public required Node jiasuguochengtexiao { get; init; }

    /// <summary>The sparkle of a coin that is picked up.</summary>
    public required Template jinbitexiaoPrefab { get; init; }

    /// <summary>Repaints every platform in another colour, at its full size.</summary>
    public void OnTriggerColor()
    {
        Log.Info("触发了颜色块");
        cur_color_index = (cur_color_index + Rng.Range(1, ColorList.Count)) % ColorList.Count;
        foreach (var platform in taizi_list)
        {
            platform.SetColor(ColorList[cur_color_index]);
            platform.ResetScale();
        }
    }

    /// <summary>A toss of the coin: a point more for each platform, or back to one.</summary>
    public void OnTriggerScore()
    {
        var lucky = Rng.Chance(0.5f);
        score_buff = lucky ? score_buff + 1 : 1;
        JumpGirlData.game_data.Tip2 = lucky ? "+1" : "归零";
        Log.Info("触发了积分加成" + score_buff);
    }

    public void OnTriggerCoin()
    {
        Account.AddCoin(1);
        jinbitexiaoPrefab.Spawn(JumpGirl.instance.Node).Destroy(CoinEffectLife);
        AudioMgr.instance.PlayAudio(AudioType.JumpGirlGetGold);
    }

    /// <summary>Clears ten rows for the sprint, and lays a trail of coins up them.</summary>
    public void OnTriggerSpeed()
    {
        Log.Info("触发了加速");
        cam_y += SprintY;
        taizi_index += SprintRows;
        foreach (var platform in taizi_list)
        {
            if (platform.IsTrigged)
                platform.Node.Active = false;
            else
                platform.Node.Position += Vector3.UnitY * SprintY;
        }

        var girl = JumpGirl.instance.Node.Position;
        for (var i = 1; i <= TrailCoins; i++)
            PropList[0].Spawn(new Vector3(girl.X + Rng.Range(-TrailScatter, TrailScatter), girl.Y + i, 0), parent: CoinParent);
        ShowSprint(true);
    }

    /// <summary>Puts a platform under her feet, which scores nothing.</summary>
    public void OnEndTriggerSpeed()
    {
        Log.Info("结束了加速过程");
        ShowSprint(false);
        var platform = SpawnPlatform(JumpGirl.instance.Node.Position, reached: true).Node;
        platform.Scale = taizi_list[0].Node.Scale;
        otherList.Add(platform);
    }

    private void ShowSprint(bool on)
    {
        if (!on)
            CoinParent.DestroyChildren();
        BgSprite.Color = on ? SprintShade : Color.White;
        jiasuguochengtexiao.Active = on;
    }
}
