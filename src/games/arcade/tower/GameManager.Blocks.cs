/*
 * Builds the tower storey by storey. createNewBlock turns the last active block into oldBlock and
 * spawns the next one above it; Land then compares the stopped block with oldBlock. A near hit
 * goes to Snap, any other to CutOverhang, which narrows the block. The next block takes over that
 * width, so Land must run before createNewBlock. MeasureBlocks has to come before the first block,
 * because the heights rest on it.
 */
namespace Pastime.Arcade.Tower;

// Making, landing and cutting the blocks.
public sealed partial class GameManager
{
    public const string BlockTag = "Block";

    /// <summary>
    /// Half the height of the base, not the whole.
    /// </summary>
    private float blockBaseHeight;
    private float blockHeight;
    private float imperfectBlockSpeed;

    /// <summary>Perfect drops in a row.</summary>
    private int _perfectIndex;

    /// <summary>The base, which stands in the scene.</summary>
    public required BlockProperties blockBasePrefab { get; init; }

    public required Template blockPrefab { get; init; }
    public required Template perfectFxPrefab { get; init; }
    public required Material blockPrimaryMaterial { get; init; }
    public required Material blockSecondaryMaterial { get; init; }

    /// <summary>Holds the sound of a cut.</summary>
    public required AudioSource _audioSourceDrop { get; init; }

    /// <summary>A drop that is no further off than this is perfect.</summary>
    public float blockSnapOffset { get; init; } = 0.1f;

    /// <summary>What each imperfect drop adds to the speed of all later blocks.</summary>
    public float blockSpeedIncrement { get; init; } = 0.1f;

    /// <summary>The sliding block; there is none while the game is over.</summary>
    public BlockProperties? activeBlock { get; private set; }

    /// <summary>The top of the tower.</summary>
    public BlockProperties oldBlock { get; private set; } = null!;

    private void MeasureBlocks()
    {
        blockBaseHeight = blockBasePrefab.getOriginalSize().Y / 2;
        blockHeight = blockPrefab.Build().Get<BlockProperties>().getHeight();
    }

    /// <summary>
    /// With a half base of 0.6 and blocks 0.6 high, two blocks below give 0.6 + 0.6 * 3 = 2.4.
    /// </summary>
    private float HeightOfStorey(int blocksBelow) => blockBaseHeight + blockHeight * (blocksBelow + 1);

    private BlockProperties createNewBlock(bool shouldResize)
    {
        // After a miss activeBlock is null, so a revive builds on the oldBlock it already had.
        oldBlock = activeBlock ?? oldBlock;
        var block = activeBlock = blockPrefab.Spawn().Get<BlockProperties>();
        block.Look.Dress(totalScore, totalScore % 2 == 1 ? blockSecondaryMaterial : blockPrimaryMaterial);
        if (shouldResize)
            block.WidthScale = oldBlock.WidthScale;
        block.Node.Position += Vector3.UnitY * HeightOfStorey(totalScore);

        // A narrow block's right edge goes as far as a full one's.
        block.Movement.maxMovementRight += block.getOriginalSize().X - block.getWidth();
        block.Movement.speed += imperfectBlockSpeed;
        // Must follow the change of maxMovementRight, since the block may be placed at that very
        // end.
        block.Movement.StartFromEitherEnd();
        block.Look.Appear();
        return block;
    }

    private void Land(BlockProperties block)
    {
        if (MathF.Abs(oldBlock.Left - block.Left) <= blockSnapOffset)
        {
            Snap(block);
        }
        else
        {
            _perfectIndex = 0;
            imperfectBlockSpeed += blockSpeedIncrement;
            CutOverhang(block);
        }

        block.Look.Settle();
    }

    private void Snap(BlockProperties block)
    {
        block.Left = oldBlock.Left;
        _perfectIndex++;
        var centre = block.Node.Position + Vector3.UnitX * (block.getWidth() / 2);
        perfectFxPrefab.Spawn(centre).Get<Perfect>().SetText(_perfectIndex);
        totalPerfectScore++;
        onPerfectScoreEvent.Raise();
    }

    private void CutOverhang(BlockProperties block)
    {
        // The overhang is a share of the width. A block of width 2 at 0.5 over one at 0 gives
        // 0.25: the piece gets a quarter of the scale, the block keeps 1.5 and ends flush with the
        // old right edge at 2, where the piece begins. The piece is made first, while the block
        // still has its uncut width and position.
        var overhang = MathF.Abs(oldBlock.Left - block.Left) / block.getWidth();
        var piece = createBrokenBlock(block, block.WidthScale * overhang);
        block.WidthScale *= MathF.Abs(1 - overhang);
        _audioSourceDrop.PlayIfOn();

        var hangsLeft = block.Left < oldBlock.Left;
        block.Left = hangsLeft ? oldBlock.Left : oldBlock.Right - block.getWidth();
        if (!hangsLeft)
            piece.Left = block.Right;
        block.Look.Crumble(hangsLeft ? block.Left : block.Right);
    }

    private void DropWhole(BlockProperties block)
    {
        // The piece copies the block's position and look, so it is made before the block is
        // destroyed.
        createBrokenBlock(block, block.WidthScale);
        block.Node.Destroy();
        activeBlock = null;
    }

    private BlockProperties createBrokenBlock(BlockProperties block, float newScaleX)
    {
        var piece = blockPrefab.Build().At(block.Node.Position).With(new BrokenBlockMovement(), new FadeObjectInOut())
            .Spawn().Get<BlockProperties>();
        piece.Look.DressAs(block.Look);
        piece.WidthScale = newScaleX;
        return piece;
    }

    private void ClearTower()
    {
        _perfectIndex = 0;
        // Otherwise createNewBlock would take a destroyed block for the top of the tower.
        activeBlock = null;
        foreach (var block in Scenes.AllTagged(BlockTag))
            block.Destroy();
    }
}
