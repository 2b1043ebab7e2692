/*
 * Fetches the picture while sprite is null and reuses the kept one afterwards; both ways end in
 * Show, which sizes the image and then calls onPhotoLoaded.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Shows a picture from the web.</summary>
public sealed class Photo(Image photo) : Component
{
    public string url = "";
    public float realWidth;
    public float realHeight;
    public Sprite? sprite;
    public Action? onPhotoLoaded;

    public void Load()
    {
        if (sprite is null)
            CUtils.LoadPicture(url, Show);
        else
            Show(sprite);
    }

    private void Show(Sprite? loaded)
    {
        // The download may end after this component is gone.
        if (loaded is null || !this.IsAlive())
            return;
        photo.Sprite = sprite = loaded;
        photo.Color = Color.White;
        photo.Node.Size(realWidth, realHeight);
        onPhotoLoaded?.Invoke();
    }
}
