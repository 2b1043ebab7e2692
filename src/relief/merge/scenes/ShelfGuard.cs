namespace Pastime.Relief.Merge;

/// <summary>
/// Shows the main page's turning items only while nothing lies over them: models in a panel stand in front of the
/// panels that open above the page.
/// </summary>
internal sealed class ShelfGuard : Component
{
    public required Node Shelf { get; init; }

    /// <summary>What may cover the shelf: the page's own pages and the pop-up panels.</summary>
    public required IReadOnlyList<Node> Covers { get; init; }

    protected override void OnLateUpdate()
    {
        var clear = !Covers.Any(cover => cover.Active);
        if (Shelf.Active != clear)
            Shelf.Active = clear;
    }
}
