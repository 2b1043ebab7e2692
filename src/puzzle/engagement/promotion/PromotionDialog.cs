namespace Pastime.Puzzle;

/// <summary>The promoted game's picture, which leads to its page.</summary>
public sealed class PromotionDialog(Image image) : Component
{
    public const string TemplatePath = "PromotionDialog";

    private string gameUrl = "";

    public Action? OnShow { get; set; }
    public Action? OnHide { get; set; }

    public void show(string url, Sprite picture)
    {
        (gameUrl, image.Sprite) = (url, picture);
        // The card closes round the picture, whatever shape the server has sent.
        image.Node.Height(MathF.Min(image.Node.Rect.Height, image.Node.Rect.Width * picture.Size.Y / picture.Size.X));
        Node.Active = true;
        OnShow?.Invoke();
        PromotionUtil.instance.timeStamp = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds().ToString();
        PromotionPost.postPromotionLogData(PromotionPost.EVENT_TYPE_SHOW);
    }

    public void onClick()
    {
        PromotionPost.postPromotionLogData(PromotionPost.EVENT_TYPE_CLICK);
        // The link is the server's word, so nothing but a web page is opened for it.
        if (Uri.TryCreate(gameUrl, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Device.OpenAddress(gameUrl);
        close();
    }

    public void onCloseClick()
    {
        PromotionPost.postPromotionLogData(PromotionPost.EVENT_TYPE_CLOSE);
        close();
    }

    public void close()
    {
        OnHide?.Invoke();
        Node.Destroy();
    }
}
