namespace Pastime.GirlHall.WaterSort;

/// <summary>One tube. This file has its look and its taps; the others have its content and the pour.</summary>
public sealed partial class TubeWater : Component
{
    public const string LiftClip = "end_pos";
    public const string LowerClip = "start_pos";

    /// <summary>Movements are measured on a screen ten units high; the hall's canvas counts in pixels.</summary>
    private const float Unit = 192;
    private const float LiftHeight = 0.5f * Unit;
    private const float StandardSkinHeight = 493;

    private static readonly Vector2 standardMaskCorner = new(-64, 190);

    public IReadOnlyDictionary<string, Sprite> atlas = null!;
    public Image skinImg = null!;
    public Image skinImgMask = null!;

    /// <summary>How a tube that pours into this one turns: 1 anticlockwise, from the right; -1 clockwise, from the left.</summary>
    public int dir = -1;
    public TubeWaterItem[] items = [];

    /// <summary>What moves and tilts. It hangs by the middle of the mouth.</summary>
    public Node root = null!;
    public Image addWaterImg = null!;
    public Image waterBar = null!;
    public Animator anim = null!;
    public TuWaterDaoShuiAnim daoShui = null!;
    public Node watersObj = null!;
    public Particles finishEffect = null!;
    public Node finishMark = null!;

    /// <summary>The rectangle of the light on the water.</summary>
    public Node mask = null!;

    /// <summary>The spout of each skin.</summary>
    public List<Node> pList = [];

    /// <summary>Where <see cref="root"/> rests, in this node's space.</summary>
    public Vector3 restPos;

    /// <summary>The next refresh shows a level as it was dealt, and reveals nothing.</summary>
    public bool isInit = true;

    private Vector3 startPos;
    private Vector3 readyPos;
    private bool isAniming;
    private Action? smart_key;

    public int SkinId { get; private set; } = 1;

    /// <summary>Whether a tap would be heard now.</summary>
    public bool IsAtRest => !is_animtion && !isAniming;

    private static TubeWaterCtrl Ctrl => TubeWaterCtrl.instance;

    public void Flush()
    {
        finishEffect.Node.Active = false;
        HandleMask();
        for (var i = 0; i < items.Length; i++)
            items[i].Data = data.itemDatas[i];
        addWaterImg.Node.At(0, SurfaceOf(GetWaterCount()));
        finishMark.Active = IsFinish();
        if (IsFinish())
            Celebrate();
        isInit = false;
    }

    public void SkinChange()
    {
        SkinId = TubeWaterGameData.showInfo.TubeId;
        skinImg.Sprite = atlas[$"tube_{SkinId}"];
        skinImgMask.Sprite = atlas[$"tube_{SkinId}_mask"];
        skinImg.SetNativeSize();
        skinImgMask.SetNativeSize();
        mask.At(standardMaskCorner + new Vector2(0, (StandardSkinHeight - skinImg.Node.Rect.Height) / 2));
    }

    /// <summary>Notes where the tube stands. Call it whenever the tube is placed anew.</summary>
    public void InitPos()
    {
        startPos = Node.ToWorld(restPos);
        readyPos = startPos + new Vector3(0, LiftHeight, 0);
    }

    public void ResetPos()
    {
        StopClip();
        root.Position = startPos;
    }

    /// <summary>The clips' one track: 0 is standing and 1 is lifted.</summary>
    public void ShowLift(float share) => root.Position = Vector3.Lerp(startPos, readyPos, share);

    public void OnClick()
    {
        if (!IsAtRest)
            return;
        if (Ctrl.aTube is not { } source)
        {
            if (GetWaterCount() > 0)
                Select(this, LiftClip, Sounds.Pick);
        }
        else if (source == this)
        {
            Select(null, LowerClip, Sounds.Place);
        }
        else
        {
            TakeFrom(source);
        }
    }

    public void OnAnimEnd() => isAniming = false;

    protected override void OnCreate()
    {
        SkinChange();
        InitPos();
        smart_key = TubeWaterGameData.showInfo.Listen(SkinChange);
    }

    protected override void OnDestroy() => TubeWaterGameData.showInfo.UnListen(smart_key);

    private void Select(TubeWater? selection, string clip, AudioClip sound)
    {
        Ctrl.aTube = selection;
        isAniming = true;
        anim.Play(clip, then: OnAnimEnd);
        ThemeSound.Play(sound);
    }

    private void TakeFrom(TubeWater source)
    {
        Ctrl.bTube = this;
        if (Ctrl.OperTube(source, this))
        {
            Ctrl.aTube = null;
            return;
        }

        Ctrl.DropSelection();
        skinImg.Node.Parent!.Refuse();
        ThemeSound.Play(Sounds.Clink);
    }

    /// <summary>A clip holds its last pose, and would pull the tube back to it.</summary>
    private void StopClip()
    {
        anim.Stop();
        OnAnimEnd();
    }

    private void Celebrate()
    {
        VibrateTool.Play2();
        if (TubeWaterGameData.isBacking)
            return;
        finishEffect.Node.Active = true;
        finishEffect.Play();
        ThemeSound.Play(Sounds.Star);
    }
}
