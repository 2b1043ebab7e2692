/*
 * Checks that CoverAreas keeps a short list of boxes that together cover what was added, joining
 * boxes when little extra area comes in.
 */
namespace Pastime.Desktop.Tests;

public sealed class CoverAreasTests
{
    [Fact]
    public void A_pole_over_a_floor_stays_two_boxes_but_boxes_that_mostly_overlap_become_one()
    {
        var areas = new CoverAreas();
        PixelBox pole = new(200, 0, 330, 960), floor = new(50, 0, 490, 500);
        areas.Add(pole);
        areas.Add(floor);
        // One box around both would hold 422,400 pixels, against 344,800 for the two even with
        // their overlap counted twice.
        Assert.Equal([pole, floor], areas.Boxes);
        Assert.Equal(new PixelBox(50, 0, 490, 960), areas.Whole);

        // A slice beside another of the floor's costs nothing to take in.
        areas.Add(new PixelBox(60, 10, 480, 490));
        areas.Add(new PixelBox(60, 480, 480, 520));
        Assert.Equal([pole, new PixelBox(50, 0, 490, 520)], areas.Boxes);
    }

    [Fact]
    public void Far_more_boxes_than_are_kept_still_cover_every_pixel()
    {
        var areas = new CoverAreas();
        var added = Enumerable.Range(0, 20).Select(i => new PixelBox(i * 50, (i % 3) * 300, i * 50 + 20, (i % 3) * 300 + 20)).ToList();
        added.ForEach(areas.Add);
        areas.Add(default);
        Assert.InRange(areas.Boxes.Count, 1, CoverAreas.Most);
        // A kept box that does not grow when the added one is joined to it already contains it.
        Assert.All(added, box => Assert.Contains(areas.Boxes, kept => kept.With(box) == kept));
        areas.Clear();
        Assert.Empty(areas.Boxes);
        Assert.True(areas.Whole.IsEmpty);
    }
}
