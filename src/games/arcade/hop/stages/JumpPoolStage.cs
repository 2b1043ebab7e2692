/*
 * Hands out stages picked at random from a range of templates, and takes back the oldest once more
 * than eight are out. Init makes one stage per template and must come before SpawnStage. A stage
 * moves between the queue of those in the scene and the spare queue of its template, and holds a
 * shadow only while in the scene.
 */
namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Recycles the stages, and lends each one a shadow. Only the newest few stay in the scene.</summary>
public sealed class JumpPoolStage(Node _transStagesRoot, JumpPoolShadow _poolShadow)
{
    public const int STAGE_CNT = 33;
    public const int MostInScene = 8;

    private readonly List<Template> _stageRes = [];
    private readonly Dictionary<int, Queue<StageBase>> _dicStageUnUsed = [];
    private readonly Queue<StageBase> _queueStageInScene = [];
    /// <summary>
    /// No template has index -1, so the first pick is accepted whatever it is.
    /// </summary>
    private int _currentStageIndex = -1;
    private bool _hasInit;

    public static string PathOf(int stageIndex) => $"Jump/Stage/Stage_{stageIndex + 1}";

    public void Init()
    {
        if (_hasInit)
            return;
        _hasInit = true;
        _poolShadow.Init();
        for (var index = 0; index < STAGE_CNT; index++)
        {
            _stageRes.Add(Templates.Get(PathOf(index)));
            _dicStageUnUsed[index] = new Queue<StageBase>([InstOneStage(index)]);
        }
    }

    /// <summary>Never the template picked last, so the range must hold at least two. The upper bound is left out.</summary>
    public StageBase SpawnStage(int fromIndex, int endIndex)
    {
        var last = _currentStageIndex;
        // The range of two counts after clamping: (31, 40) leaves 31 and 32.
        while (_currentStageIndex == last)
            _currentStageIndex = Rng.Range(Math.Max(0, fromIndex), Math.Min(endIndex, STAGE_CNT));

        // The spare queue is empty when that template's stages are still in the scene; then
        // another copy is built.
        var stage = _dicStageUnUsed[_currentStageIndex].TryDequeue(out var free) ? free : InstOneStage(_currentStageIndex);
        _queueStageInScene.Enqueue(stage);
        // The oldest goes back before GetShadow is called, so its shadow is free again for the new
        // stage.
        if (_queueStageInScene.Count > MostInScene)
            PutBack(_queueStageInScene.Dequeue());
        stage.Node.Scale = Vector3.One;
        stage.Node.Active = true;
        stage.TransShadow = _poolShadow.GetShadow(stage.StageType);
        stage.Reset();
        return stage;
    }

    /// <summary>The new stage is inactive.</summary>
    public StageBase InstOneStage(int stageIndex)
    {
        var stage = _stageRes[stageIndex].Build().Inactive().Spawn(_transStagesRoot).Get<StageBase>();
        stage.Index = stageIndex;
        return stage;
    }

    /// <summary>
    /// _currentStageIndex is kept, so the next stage spawned still differs from the last one before
    /// the clearing.
    /// </summary>
    public void ClearData()
    {
        while (_queueStageInScene.TryDequeue(out var stage))
            PutBack(stage);
    }

    private void PutBack(StageBase stage)
    {
        stage.Node.Active = false;
        _dicStageUnUsed[stage.Index].Enqueue(stage);
        if (stage.TransShadow is { } shadow)
            _poolShadow.ReturnShadow(stage.StageType, shadow);
        stage.TransShadow = null;
    }
}
