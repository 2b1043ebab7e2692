namespace Pastime.Engine;

/// <summary>Places its children side by side from the left.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Places its children from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Places its children one after another. They keep their own size unless they are flexible or stretched across.</summary>
public abstract class LineLayout : ChildLayout
{
    private readonly int along;
    private readonly int across;

    private protected LineLayout(int along) => (this.along, across) = (along, 1 - along);

    public float Gap { get; set; }

    /// <summary>
    /// Makes every child as high as the row, or as wide as the column, provided that has a size of its own that way.
    /// </summary>
    public bool StretchAcross { get; set; }

    /// <summary>Places the last child first.</summary>
    public bool Reversed { get; set; }

    private protected override void Arrange()
    {
        if (Reversed)
            Items.Reverse();
        var gaps = Gap * Math.Max(Items.Count - 1, 0);
        var (fixedLength, weights) = (gaps, 0f);
        foreach (var item in Items)
        {
            var weight = WeightOf(item);
            weights += weight;
            if (weight == 0)
                fixedLength += Measure(item, length: null)[along];
        }

        var spare = weights > 0 ? MathF.Max(InnerSize[along] - fixedLength, 0) : 0;
        var thickness = 0f;
        foreach (var item in Items)
        {
            if (WeightOf(item) is > 0 and var weight)
                Measure(item, spare * weight / weights);
            thickness = MathF.Max(thickness, item.Rect.Size[across]);
        }

        FitTo(along, fixedLength);
        FitTo(across, thickness);
        var cursor = Start(along, fixedLength + spare);
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Items[i].Rect.Size;
            Put(i, new Vector2(cursor).WithElement(across, Start(across, size[across])));
            cursor += size[along] + Gap;
        }
    }

    private float WeightOf(Node item) => Fits(along) ? 0 : item.Find<LayoutItem>()?.Weight ?? 0;

    private Vector2 Measure(Node item, float? length)
    {
        var (flexed, stretched) = (length is not null, StretchAcross && !Fits(across));
        if (length is not null)
            Resize(item, along, length.Value);
        if (stretched)
            Resize(item, across, InnerSize[across]);
        SettleChild(item, widthImposed: along == 0 ? flexed : stretched, heightImposed: along == 0 ? stretched : flexed);
        return item.Rect.Size;
    }
}
