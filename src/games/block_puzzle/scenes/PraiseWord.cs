namespace Pastime.BlockPuzzle;

/// <summary>Writes over a praise picture the word that it stands for.</summary>
internal sealed class PraiseWord(SpriteRenderer picture, WorldText word) : Component
{
    protected override void OnLateUpdate()
    {
        var term = picture.Sprite == BlockArt.Perfect ? "Murvo/完美" : picture.Sprite == BlockArt.Excellent ? "Murvo/太棒了" : "Murvo/很好";
        word.Text = Localization.Get(term);
    }
}
