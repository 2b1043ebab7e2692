namespace Pastime.SnakeArena;

/// <summary>An advert of a picture and an address. Nothing fills one.</summary>
public sealed class AdData
{
    public int id { get; set; }

    public string url { get; set; } = "";

    public string banner { get; set; } = "";

    public string yayinDurum { get; set; } = "";

    public string icon { get; set; } = "";

    public string oyunadi { get; set; } = "";

    public string yazi { get; set; } = "";
}

/// <summary>Shows a picture advert that opens its address when tapped. Nothing in the arena shows one.</summary>
public sealed class AdvertisementManager : Component
{
    public static AdvertisementManager? instance { get => field.OrNull(); private set; }

    public required Image image { get; init; }

    /// <summary>The advert's parent, shown with it.</summary>
    public required Node holder { get; init; }

    protected override void OnCreate() => instance = this;

    public void ShowAd(Sprite? texture, string url)
    {
        if (texture == null)
            return;
        image.Sprite = texture;
        image.Node.Pointer().Click.Clear();
        image.Node.Pointer().Click.Add(_ =>
        {
            CloseAd();
            Device.OpenAddress(url);
        });
        holder.Active = true;
        var box = image.Node.Rect.Size;
        var aspect = texture.Size.X / texture.Size.Y;
        image.Node.Rect.Size = aspect * box.Y <= box.X ? new Vector2(aspect * box.Y, box.Y) : new Vector2(box.X, box.X / aspect);
    }

    public void CloseAd() => holder.Active = false;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
