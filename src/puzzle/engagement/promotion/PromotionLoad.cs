/*
 * Runs one promotion from request to dialog. Request fetches the list, PromotionImageLoader finds
 * the picture, and OnPicture sets isLoaded and reports the outcome through the callbacks. Show
 * then spawns the dialog and clears isLoaded, so load has to be called again before the next
 * showing.
 */
using System.Text.Json;

namespace Pastime.Puzzle;

/// <summary>Fetches the promotion list and its first game's picture, and opens the dialog for them.</summary>
public sealed class PromotionLoad
{
    public const float REQUEST_TIME_OUT = 5;
    public const int RETRY_COUNT = 3;

    private string promotionUrl = "";
    private Sprite? promotionSprite;
    private bool isLoaded;
    private PromotionDialog? dialog;

    public Action? OnLoaded { get; init; }
    public Action<string>? OnFailedToLoad { get; init; }
    public Action? OnOpening { get; init; }
    public Action? OnClosed { get; init; }

    public void load(Component component, string url) => component.StartRoutine(Request(component, url));

    public bool IsLoaded() => isLoaded;

    /// <summary>Each showing needs a load of its own.</summary>
    public void Show()
    {
        if (!isLoaded)
            return;
        dialog = PuzzleArea.GetTemplate(PromotionDialog.TemplatePath).Spawn().Get<PromotionDialog>();
        (dialog.OnShow, dialog.OnHide) = (OnOpening, OnClosed);
        // The sprite is not null here, because OnPicture sets isLoaded only along with a picture.
        dialog.show(promotionUrl, promotionSprite!);
        isLoaded = false;
    }

    public void Hide() => dialog.OrNull()?.close();

    /// <summary>False when the text is not JSON of the right shape. An empty text is read as no list.</summary>
    private static bool TryRead(string text, out PromotionResult? list)
    {
        try
        {
            list = JsonHelper.Parse<PromotionResult>(text);
            return true;
        }
        catch (JsonException)
        {
            list = null;
            return false;
        }
    }

    private IEnumerator<Wait> Request(Component component, string url)
    {
        isLoaded = false;
        for (var failures = 0; failures < RETRY_COUNT; failures++)
        {
            var request = Http.Get(url, REQUEST_TIME_OUT);
            yield return Wait.For(request);
            // A failed request or broken JSON uses up one of the three tries.
            if (!request.Result.Ok || !TryRead(request.Result.Text, out var list))
                continue;
            // An empty answer ends the tries at once and is reported as a failure.
            if (list == null)
                break;
            // Needs a first entry with a picture address; an empty list, a null entry or a missing
            // image leads to another try.
            if (list.data is not [{ image.vertical: { } picture } game, ..])
                continue;
            (promotionUrl, PromotionUtil.instance.Gn) = (game.url ?? "", game.name ?? "");
            // OnPicture may run before this call returns, when the picture is in memory or in the
            // data folder, so the address and name are set beforehand.
            PromotionImageLoader.instance.loadImage(component, picture, OnPicture);
            yield break;
        }

        OnFailedToLoad?.Invoke("load failed");
    }

    private void OnPicture(string? url, Sprite? picture)
    {
        (promotionSprite, isLoaded) = (picture, picture != null);
        if (isLoaded)
            OnLoaded?.Invoke();
        else
            OnFailedToLoad?.Invoke("load image failed");
    }
}
