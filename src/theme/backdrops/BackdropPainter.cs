/*
 * Paints a Backdrop into a rectangle, afresh for each draw. The constructor fits the sheet to the
 * area, then Paint lays the gradient and one scenery over it, from back to front. Sceneries place
 * their sprites through Strip and Put, which mostly end in Cut, while gradient and rays build
 * their own vertices with Corner. Places, sizes and light follow from an item's index and
 * Time.RealTime, so nothing is remembered between frames.
 */
namespace Pastime.Theme;

/// <summary>
/// Draws a backdrop as one gradient and a few small tinted sprites that all backdrops share, so that it needs no screen-sized
/// picture and little overdraw. It works on a sheet whose short side is the screen's, with the origin at the bottom left.
/// </summary>
internal readonly ref struct BackdropPainter
{
    private const int RayCount = 14;
    /// <summary>
    /// The sheet units one copy of a band spans and the step between copies, so a band's left and
    /// right ends must match to hide the seam.
    /// </summary>
    private const float BandWidth = 1080;

    private static readonly Sprite farHills = Band("hills_far");
    private static readonly Sprite nearHills = Band("hills_near");
    private static readonly Sprite peaks = Band("peaks");
    private static readonly Sprite pines = Band("pines");
    private static readonly Sprite dunes = Band("dunes");
    private static readonly Sprite farCity = Band("city_far");
    private static readonly Sprite nearCity = Band("city_near");
    private static readonly Sprite wave = Band("wave");
    private static readonly Sprite[] sprinkles = [Specks.Star, Specks.Strip, Specks.Ring, Specks.Spark, Specks.Shard, Specks.Disc];

    private readonly DrawList list;
    private readonly Backdrop look;
    private readonly Matrix4x4 world;
    private readonly Vector2 size;
    private readonly float alpha;

    public BackdropPainter(DrawList list, Backdrop look, Rect area, in Matrix4x4 areaToWorld, float alpha = 1)
    {
        // Both sides of the area must be above zero: a zero side makes the scale 0 and the size
        // infinite, and the loop in Strip would not end. An area whose short side is half of
        // Screen.ShortSide gives 0.5, and its size is doubled.
        var scale = MathF.Min(area.Width, area.Height) / Screen.ShortSide;
        this.list = list;
        this.look = look;
        this.alpha = alpha;
        size = area.Size / scale;
        // Row vectors apply the left matrix first: shrink the sheet, move its origin to the area's
        // corner, then go to the world.
        world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(area.Min.WithZ(0)) * areaToWorld;
    }

    /// <summary>White shows less on a pale sky than on a dark one, so faint scenery is this strong.</summary>
    private float Faint => look.Top.IsPale() ? 0.4f : look.Bottom.ToHsv().Value < 0.5f ? 0.06f : 0.16f;

    public void Paint()
    {
        list.Quad(
            null,
            Corner(default, look.Bottom),
            Corner(size with { X = 0 }, look.Top),
            Corner(size, look.Top),
            Corner(size with { Y = 0 }, look.Bottom));
        switch (look.Scenery)
        {
            case Scenery.Bubbles: Bubbles(); break;
            case Scenery.Clouds: Clouds(6, lowest: 0.05f); break;
            case Scenery.Hills: Landscape(farHills, 115, nearHills); break;
            case Scenery.Mountains: Landscape(peaks, 60, pines); break;
            case Scenery.Dunes: Landscape(farHills, 130, dunes); break;
            case Scenery.City: Landscape(farCity, 0, nearCity); break;
            case Scenery.Stars: Stars(); break;
            case Scenery.Rays: Rays(); break;
            case Scenery.Waves: Waves(); break;
            case Scenery.Sprinkles: Sprinkles(); break;
        }
    }

    private static Sprite Band(string name) => ThemeArt.Load("scenery", name);

    /// <summary>The nth of a row of points that cover the unit square evenly without looking regular.</summary>
    private static Vector2 Scatter(int n) => new((0.12f + n * 0.7548777f) % 1, (0.8f + n * 0.5698403f) % 1);

    /// <summary>
    /// A fixed fraction for each index (0, 0.618, 0.236, 0.854 and so on), so an item keeps its
    /// size and speed from frame to frame.
    /// </summary>
    private static float Variety(int n) => n * 0.618034f % 1;

    /// <summary>A place along a line that moves on with time, and comes back at the start once it is a margin past the end.</summary>
    private static float Drift(float start, float speed, float length, float margin) =>
        Maths.Repeat(start * (length + 2 * margin) + Time.RealTime * speed, length + 2 * margin) - margin;

    private void Bubbles()
    {
        for (var i = 0; i < 14; i++)
        {
            // Squaring favours small bubbles: a variety of 0.618 gives 138 units, not 192.
            var width = 50 + 230 * Variety(i) * Variety(i);
            // Half the width as margin lets a bubble leave the top entirely before it re-enters
            // below.
            var at = new Vector2(Scatter(i).X * size.X, Drift(Scatter(i).Y, 8 + 14 * Variety(i), size.Y, width / 2));
            Put(Specks.Bubble, at, width, Color.White.WithAlpha(Faint));
        }
    }

    private void Clouds(int count, float lowest)
    {
        for (var i = 0; i < count; i++)
        {
            var width = 200 + 190 * Variety(i + 1);
            var x = Drift(Scatter(i).X, 5 + 7 * Variety(i + 1), size.X, width / 2);
            // Each cloud drifts in its own lane: three from 0.4 upwards sit at about 0.48, 0.63
            // and 0.78 of the height.
            var y = Maths.Lerp(lowest, 0.86f, (i + 0.5f) / count) * size.Y;
            Put(Specks.Cloud, new Vector2(x, y), width, Color.White.WithAlpha(0.25f + 0.25f * Variety(i + 1)));
        }
    }

    private void Landscape(Sprite far, float farBase, Sprite near)
    {
        // The order gives depth: the far band covers the clouds, and the near one hides the far
        // one's foot. Mixing the far colour towards the sky's bottom makes it look hazy.
        Clouds(3, lowest: 0.4f);
        Strip(far, 0, farBase, Color.Lerp(look.LandColor, look.Bottom, 0.55f));
        Strip(near, 0, 0, look.LandColor);
    }

    private void Stars()
    {
        for (var i = 0; i < 60; i++)
        {
            // Swings between 0.12 and 0.68, with a pace and phase of its own for each star.
            var light = Color.White.WithAlpha(0.4f + 0.28f * MathF.Sin(Time.RealTime * (0.8f + Variety(i)) + i));
            // The nudge of up to 0.04 of the sheet breaks up the even scatter; stars pushed over
            // the edge are trimmed by Cut.
            var at = (Scatter(i) + new Vector2(MathF.Sin(i * i), MathF.Cos(i * i * 3)) * 0.04f) * size;
            if (i % 5 == 0)
                Put(Specks.Spark, at, 22 + 24 * Variety(i), light);
            else
                Put(Specks.Disc, at, 4 + 6 * Variety(i), light);
        }
    }

    private void Sprinkles()
    {
        for (var i = 0; i < 30; i++)
        {
            var at = new Vector2(Scatter(i).X * size.X, Drift(Scatter(i).Y, 7, size.Y, 50));
            var angle = i * 47 + Time.RealTime * (i % 2 == 0 ? 6 : -6);
            Put(sprinkles[i % sprinkles.Length], at, 36 + 44 * Variety(i), Color.White.WithAlpha(Faint), angle);
        }
    }

    // Each ray ends on the sheet's edge, so that a backdrop in a panel does not spill over it.
    private void Rays()
    {
        var middle = size * new Vector2(0.5f, 0.6f);
        var centre = Corner(middle, Color.White.WithAlpha(Faint * 1.5f));
        for (var i = 0; i < RayCount; i++)
        {
            var angle = i * 360f / RayCount + Time.RealTime * 2;
            // Rays start about 25.7 degrees apart and are 11.4 wide, which leaves gaps. The sheet
            // is convex, so a triangle between points on its edge stays inside.
            list.Triangles(null, [centre, RayEnd(middle, angle), RayEnd(middle, angle + 160f / RayCount)], [0, 1, 2]);
        }
    }

    private Vertex RayEnd(Vector2 from, float angle)
    {
        var way = Maths.Direction(angle);
        // Distance along the ray to the side it faces, for each axis; the nearer one wins. From
        // (500, 1200) on a sheet 1000 wide, the way (1, 0) gives 500 and infinity, so the ray ends
        // at (1000, 1200).
        var room = new Vector2(way.X > 0 ? size.X - from.X : from.X, way.Y > 0 ? size.Y - from.Y : from.Y) / Vector2.Abs(way);
        return Corner(from + way * MathF.Min(room.X, room.Y), Color.White.WithAlpha(0));
    }

    private void Waves()
    {
        Clouds(3, lowest: 0.4f);
        // Counts down so that the highest, palest row is drawn first and nearer rows overlap it.
        // The front row starts at -20, its foot cut off by the sheet.
        for (var row = 2; row >= 0; row--)
        {
            var shift = 70 * MathF.Sin(Time.RealTime * 0.5f + row * 2) + row * 130;
            Strip(wave, shift, row * 100 - 20, Color.Lerp(look.LandColor, look.Bottom, row * 0.3f));
        }
    }

    /// <summary>Repeats a band across the sheet, cut to its sides.</summary>
    private void Strip(Sprite band, float shift, float bottom, Color color)
    {
        // Starts at or left of the sheet's side whatever the shift: 200 gives copies at -880, 200,
        // 1280 and so on.
        for (var x = Maths.Repeat(shift, BandWidth) - BandWidth; x < size.X; x += BandWidth)
            Cut(band, new Rect(x, bottom, BandWidth, band.Size.Y), color);
    }

    private void Put(Sprite sprite, Vector2 at, float width, Color color, float angle = 0)
    {
        var extent = sprite.Size * (width / sprite.Size.X);
        // An upright picture can be trimmed as a rectangle; a turned one is drawn whole, spun
        // about its own centre before it is moved into place.
        if (angle == 0)
        {
            Cut(sprite, Rect.Around(at, extent), color);
            return;
        }

        var pose = Matrix4x4.CreateRotationZ(angle * Maths.ToRadians) * Matrix4x4.CreateTranslation(at.WithZ(0)) * world;
        list.Picture(Region(sprite, width), Rect.Around(default, extent), pose, Faded(color));
    }

    private void Cut(Sprite sprite, Rect place, Color color)
    {
        var shown = place.Intersect(new Rect(default, size));
        if (shown.IsEmpty)
            return;
        // Uses the full width, not the shown part, so that trimming does not change the resolution
        // chosen.
        var region = Region(sprite, place.Width);
        // The shown part as fractions of the whole, to trim the texture alike: a picture from -50
        // to 50 keeps 0.5 to 1, its right half, instead of being squeezed.
        var (min, max) = ((shown.Min - place.Min) / place.Size, (shown.Max - place.Min) / place.Size);
        list.Picture(region with { Uv = Rect.Between(region.At(min.X, min.Y), region.At(max.X, max.Y)) }, shown, world, Faded(color));
    }

    private TextureRegion Region(Sprite sprite, float width) => sprite.Resolve(list.PixelsPerUnit(world) * width / sprite.Size.X);

    /// <summary>
    /// Transforms and fades here because Quad and Triangles get no matrix; callers pass sheet
    /// places and unfaded colours, or the alpha would count twice.
    /// </summary>
    private Vertex Corner(Vector2 at, Color color) => new(Vector3.Transform(at.WithZ(0), world), default, Faded(color).Pack());

    private Color Faded(Color color) => color.WithAlpha(color.A * alpha);
}
