/*
 * Drives the drawing toys, board, glass and mandala, by touch and checks the pixels or cell
 * colours that result. The board and the glass share the Pennello component, which the Brush
 * property looks up at each use, so the same helpers serve whichever of the two is open.
 * PixelUnder goes from a screen point to a canvas pixel by raycast, and ScreenOver goes back from
 * a pixel to the screen, so strokes can be aimed at exact distances from an edge. The mandala
 * tests read the colours of the cell images instead of a canvas.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Chalk;

namespace Pastime.Relief.Toys.Tests;

public sealed class ChalkPlayTests
{
    private static Pennello Brush => Scenes.FindComponent<Pennello>()!;

    /// <summary>The canvas pixel under a point of the screen.</summary>
    private static (int X, int Y) PixelUnder(Vector2 screen)
    {
        // A ray that meets nothing has no value and throws here, so the point must lie over
        // something the ray can hit.
        var hit = Physics3D.Raycast(Camera.Main!.ScreenRay(screen))!.Value;
        // The texture coordinate is a fraction of the canvas, so it is scaled by the resolution
        // and cut down to a whole pixel: 0.5 across 200 pixels gives column 100.
        return ((int)(hit.TextureCoord.X * Brush.resX), (int)(hit.TextureCoord.Y * Brush.resY));
    }

    /// <summary>
    /// On the board zero means no chalk, and on the glass a low value means the mist has been wiped
    /// off.
    /// </summary>
    private static float AlphaAt((int X, int Y) pixel) => Brush.Canvas.GetPixel(pixel.X, pixel.Y).A;

    [Fact]
    public void Chalk_goes_where_the_finger_is_and_fills_a_quick_stroke_while_the_eraser_takes_it_off_without_a_sound() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.LAVAGNA);
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            Assert.Equal(0, AlphaAt(PixelUnder(new Vector2(540, 1000))));

            // The first frame of a touch stamps at the finger alone.
            game.Press(new Vector2(300, 1200)).Step();
            // Kept for the rest of the test: the same pixel is checked for chalk, for the eraser's
            // work and as the start of the row checked after the wipe.
            var under = PixelUnder(new Vector2(300, 1200));
            Assert.True(AlphaAt(under) > 0);
            Assert.Equal(0, AlphaAt(PixelUnder(new Vector2(600, 1200))));
            Assert.Equal([Brush.suonoTocco!], sounds);

            // A quick move leaves no gaps between the frames.
            game.MoveTo(new Vector2(800, 1200), seconds: 0.05f).Release().Step();
            // Eleven points 50 apart cover the stroke from x 300 to 800. The index is the failure
            // message, so a gap can be placed: 4 means x 500.
            Assert.All(Enumerable.Range(0, 11), i => Assert.True(AlphaAt(PixelUnder(new Vector2(300 + i * 50, 1200))) > 0, $"{i}"));
            Assert.Contains(Brush.suonoStriscia!, sounds);

            // The chalk has already sounded, so the list is emptied to leave only what is heard
            // from the eraser onwards.
            sounds.Clear();
            game.Tap("Cancellino");
            Assert.True(Brush.gomma && Brush.cursoreCancellino!.Active && !Brush.cursorePennello!.Active);
            game.DrawStroke(new(250, 1200), new(850, 1200));
            Assert.DoesNotContain(Brush.suonoTocco!, sounds);
            // The eraser may leave a faint trace, so the check allows an alpha of up to 0.06
            // instead of asking for exactly zero.
            Assert.InRange(AlphaAt(under), 0, 0.06f);

            // Near the frame a stamp is left out, so the strokes stop short of the edge.
            game.Tap("Gesso0").DrawStroke(new(96, 1500), new(96, 700));
            // Looks at column 3, close beside the edge, at eight heights from 100 to 450, where
            // the stroke must have left nothing.
            Assert.All(Enumerable.Range(0, 8), y => Assert.Equal(0, AlphaAt((3, 100 + y * 50))));

            game.Tap("Pulisci");
            Assert.All(Enumerable.Range(0, 11), i => Assert.Equal(Brush.coloreFoglio, Brush.Canvas.GetPixel(under.X + i * 20, under.Y)));
        });

    /// <summary>The point of the screen over the middle of a canvas pixel.</summary>
    private static Vector2 ScreenOver(float x, float y)
    {
        // The mesh corners give the board's extent, and the pixel is placed between them by its
        // fraction of the canvas. Only the node's position is added, so the result holds for a
        // board that is neither turned nor scaled.
        var corners = Brush.Node.Get<MeshRenderer>().Mesh!.Vertices;
        // Taking the least and greatest of each coordinate finds the two opposite corners whatever
        // order the vertices come in.
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // The half aims at the middle of the pixel instead of its border: pixel 0 of 100 lies at
        // 0.005 of the width.
        var uv = new Vector2((x + 0.5f) / Brush.resX, (y + 0.5f) / Brush.resY);
        var local = new Vector3(float.Lerp(low.X, high.X, uv.X), float.Lerp(low.Y, high.Y, uv.Y), 0);
        return Camera.Main!.WorldToScreen(Brush.Node.Position + local).XY();
    }

    /// <summary>
    /// A stroke along one edge of the canvas, its middle so many pixels inside it, from a fifth of the way along to four fifths; and
    /// pixels of the same stretch two pixels from the edge.
    /// </summary>
    private static (Vector2 From, Vector2 To, IEnumerable<(int X, int Y)> Rim) AlongEdge(string edge, int inside)
    {
        var (w, h) = (Brush.resX, Brush.resY);
        // Seven fractions from 0.25 to 0.73 stay within the stroke's 0.2 to 0.8, so the rim is not
        // sampled at the stroke's ends, where cover is less certain.
        var along = Enumerable.Range(0, 7).Select(i => 0.25f + i * 0.08f).ToList();
        // Pixels count from 0, so 2 and w - 3 both have two pixels between them and their edge.
        // Rows count upwards, which puts the top edge at h. The last arm stands for the bottom and
        // would also take any unknown name.
        return edge switch
        {
            "left" => (ScreenOver(inside, h * 0.2f), ScreenOver(inside, h * 0.8f), along.Select(f => (2, (int)(h * f)))),
            "right" => (ScreenOver(w - inside, h * 0.2f), ScreenOver(w - inside, h * 0.8f), along.Select(f => (w - 3, (int)(h * f)))),
            "top" => (ScreenOver(w * 0.2f, h - inside), ScreenOver(w * 0.8f, h - inside), along.Select(f => ((int)(w * f), h - 3))),
            _ => (ScreenOver(w * 0.2f, inside), ScreenOver(w * 0.8f, inside), along.Select(f => ((int)(w * f), 2))),
        };
    }

    private static readonly string[] edges = ["left", "right", "top", "bottom"];

    [Fact]
    public void Chalk_drawn_near_any_edge_of_the_board_can_be_rubbed_out_and_the_glass_wiped_clear_right_to_its_frame() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.LAVAGNA);
            // The distance inside is computed from the chalk's own size, so the strokes keep close
            // to the edges if that size changes.
            foreach (var (from, to, _) in edges.Select(edge => AlongEdge(edge, Brush.resXpennello + 2)))
                game.DrawStroke(from, to);
            // The canvas holds four bytes to a pixel with alpha last, so only the bytes at places
            // 3, 7, 11 and so on are compared with the limit.
            int Chalked(byte least) => Brush.Canvas.Pixels.Where((_, at) => at % 4 == 3).Count(alpha => alpha > least);
            // Asks for over 400 chalked pixels, an average of 100 for each of the four edges.
            // Without it the later count of zero would also pass on a board that was never drawn
            // on.
            Assert.True(Chalked(0) > 4 * 100, $"{Chalked(0)} pixels of chalk");

            // The eraser as near each edge as its own block lets it go, which is near enough for the chalk there.
            game.Tap("Cancellino");
            // Half the eraser's block plus one pixel keeps the block just inside the canvas, since
            // a stamp that reaches too near the frame is left out.
            foreach (var (from, to, _) in edges.Select(edge => AlongEdge(edge, Brush.resXpennelloCanc / 2 + 1)))
                game.DrawStroke(from, to);
            // The limit 0.06 times 255 is 15.3 and is cut down to 15, so an alpha byte of 15 is
            // accepted as rubbed out and one of 16 counts as chalk.
            Assert.Equal(0, Chalked((byte)(0.06f * 255)));

            game.BackToMenu().OpenToy(Gioco.VETRO);
            // Builds the expected mist from the reference for the view now showing. It is separate
            // from the canvas, so the wipes leave it unchanged.
            var misted = Texture.Of(Brush.riferimentoVetro[Brush.caso], Brush.resX, Brush.resY);
            foreach (var edge in edges)
            {
                var (from, to, rim) = AlongEdge(edge, Brush.resXpennelloCanc1 / 2 + 1);
                // Compared just before this edge is wiped, which proves that the mist was still
                // there and that strokes along the earlier edges had not reached it.
                Assert.All(rim, pixel => Assert.Equal(misted.GetPixel(pixel.X, pixel.Y), Brush.Canvas.GetPixel(pixel.X, pixel.Y)));
                game.DrawStroke(from, to);
                Assert.All(rim, pixel => Assert.True(AlphaAt(pixel) <= 0.1f, $"mist left by the {edge} edge at {pixel}"));
            }
        });

    [Fact]
    public void A_stroke_that_slides_onto_the_board_from_its_frame_starts_where_it_enters_not_where_the_last_one_ended() =>
        Play.From("Relief:Main").Run(game =>
        {
            // Leaves a last stroke ending at (900, 1550) and then wipes its chalk off, so that
            // chalk found later can come only from the next touch.
            game.OpenToy(Gioco.LAVAGNA).DrawStroke(new(800, 1550), new(900, 1550)).Tap("Pulisci");
            // The press begins on the frame at x 30 and slides to the middle of the board without
            // being lifted.
            game.Press(new Vector2(30, 800)).Step().MoveTo(new Vector2(540, 800), seconds: 0.1f).Release().Step();
            Assert.True(AlphaAt(PixelUnder(new Vector2(540, 800))) > 0);
            // Counts the rows with any chalk from screen height 900 up to the top of the canvas.
            // The new stroke runs at 800, below them, while a line joined to the old end at 1550
            // would cross them.
            var above = PixelUnder(new Vector2(540, 900)).Y;
            var painted = Enumerable.Range(above, Brush.resY - above)
                .Count(y => Enumerable.Range(0, Brush.resX).Any(x => Brush.Canvas.GetPixel(x, y).A > 0));
            Assert.Equal(0, painted);
        });

    [Fact]
    public void A_colour_tints_a_fresh_copy_of_the_white_chalk_so_tints_never_pile_up_and_the_first_colour_is_the_chalk_itself() =>
        Play.From("Relief:Main").Run(game =>
        {
            // Two colours are picked in turn because a tint laid on the one before could only show
            // at the second pick.
            game.OpenToy(Gioco.LAVAGNA).Tap("Gesso2").Tap("Gesso3");
            // The expected chalk is the untouched original tinted once with colour 3, so any
            // remnant of colour 2 would make the pixels differ.
            Assert.Equal(Brush.originalGesso.Tinted(Brush.colori[3]).Pixels, Brush.gesso.Pixels);
            Assert.Equal((3, Brush.colori[3]), (Brush.numColore, Brush.cursorePennello!.Get<SpriteRenderer>().Color));
            game.Tap("Gesso0");
            Assert.Equal(Brush.originalGesso.Pixels, Brush.gesso.Pixels);
            Assert.False(Brush.gomma);
        });

    [Fact]
    public void The_glass_starts_misted_with_its_own_view_behind_and_a_wipe_clears_it_there() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.VETRO);
        var misted = Texture.Of(Brush.riferimentoVetro[Brush.caso], Brush.resX, Brush.resY);
        // The background and the mist are both picked by the same index, so the view behind the
        // glass must match the mist in front of it.
        Assert.Equal(Brush.sfondoVetro[Brush.caso], Brush.materialeSfondo!.Picture);
        var (x, y) = PixelUnder(new Vector2(540, 1100));
        Assert.Equal(misted.GetPixel(x, y), Brush.Canvas.GetPixel(x, y));
        game.DrawStroke(new(300, 1100), new(800, 1100));
        Assert.InRange(AlphaAt((x, y)), 0, 0.1f);
        // The pixel 60 rows away from the stroke keeps its mist, so the wipe clears only where it
        // passes.
        Assert.Equal(misted.GetPixel(x, y + 60), Brush.Canvas.GetPixel(x, y + 60));
    });

    [Fact]
    public void A_cell_tapped_twice_in_one_colour_turns_white_and_undo_gives_back_the_colour_before_the_last_tap() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MANDALA);
            var mandala = Scenes.FindComponent<Mandala>()!;
            // Each ring comes in several variants of which exactly one may be shown. Single fails
            // for none as well as for two.
            foreach (var ring in new[] { mandala.primoGirone, mandala.secondoGirone, mandala.terzoGirone })
                Assert.Single(ring, variant => variant.Active);
            Assert.False(mandala.pulsanteUndo.Active);

            var cell = ChalkToysPlayer.ShownCells[3];
            var image = cell.Get<Image>();
            game.Tap("Colore5");
            // The selector marks the chosen colour by lying over its button, so the two centres
            // must coincide.
            Assert.Equal(Ui.ScreenRect(Scenes.FindNode("Colore5")!).Center, Ui.ScreenRect(mandala.selettoreColore).Center);
            game.Tap(cell);
            Assert.Equal(mandala.coloreAttivo, image.Color);
            Assert.True(mandala.pulsanteUndo.Active);
            // A second tap with the colour already on the cell takes it off again, which leaves
            // white.
            game.Tap(cell);
            Assert.Equal(Color.White, image.Color);
            // Undo reverses the second tap only, so the colour of the first returns. The button
            // then hides although two taps were made: just one step can be taken back.
            game.Tap("Undo");
            Assert.Equal((mandala.coloreAttivo, false), (image.Color, mandala.pulsanteUndo.Active));

            // A cell takes a tap only on its own shape: a corner of its rectangle outside the shape leaves it as it is.
            var other = ChalkToysPlayer.ShownCells[^1];
            var rect = Ui.ScreenRect(other);
            var corner = new Vector2(rect.X + 3, rect.Y + 3);
            if (Pointer.Hit(corner) != other)
            {
                game.Tap(corner);
                Assert.Equal(Color.White, other.Get<Image>().Color);
            }

            // The drag ends 400 to the right of the slider's centre, and the page must then be at
            // twice its size.
            game.Drag(Ui.ScreenRect(Scenes.FindNode("Zoom")!).Center - new Vector2(300, 0), Ui.ScreenRect(Scenes.FindNode("Zoom")!).Center + new Vector2(400, 0), 0.3f);
            Assert.Equal(2, mandala.content.Scale.X, 0.01f);
        });

    [Fact]
    public void Zoomed_in_a_drag_brings_every_outer_cell_into_reach_and_colours_nothing_while_a_tap_still_colours() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MANDALA);
            var mandala = Scenes.FindComponent<Mandala>()!;
            var page = Ui.ScreenRect(Scenes.FindNode("Pagina")!);
            var zoom = Ui.ScreenRect(Scenes.FindNode("Zoom")!).Center;
            game.Drag(zoom - new Vector2(300, 0), zoom + new Vector2(400, 0), 0.3f);
            var outer = mandala.terzoGirone.Single(ring => ring.Active).Children;
            // Makes sure that zooming pushed at least one outer cell off the page. Otherwise the
            // dragging below would have nothing to bring back.
            Assert.Contains(outer, cell => !page.Contains(Ui.ScreenRect(cell).Center));

            // Both drags start in the middle of the page, over the drawing, where a press wrongly
            // taken for a tap would colour a cell.
            foreach (var (from, to) in new[] { (page.Center, page.Center + new Vector2(420, -320)), (page.Center, page.Center + new Vector2(-840, 640)) })
            {
                game.Drag(from, to, 0.4f);
                Assert.All(outer, cell => Assert.Equal(Color.White, cell.Get<Image>().Color));
            }

            // Dragged as far as it goes each way, every cell of the outer ring has been inside the page.
            var reached = new HashSet<Node>();
            foreach (var way in new[] { new Vector2(1, 1), new Vector2(1, -1), new Vector2(-1, -1), new Vector2(-1, 1) })
            {
                // Each drag covers 900 on both axes and is made twice, so that the page comes to
                // its limit in that direction even if one drag falls short.
                game.Drag(page.Center - way * 450, page.Center + way * 450, 0.3f).Drag(page.Center - way * 450, page.Center + way * 450, 0.3f);
                // The set keeps a cell seen from two corners only once, so its size can be
                // compared with the number of cells in the ring.
                reached.UnionWith(outer.Where(cell => page.Contains(Ui.ScreenRect(cell).Center)));
            }

            Assert.Equal(outer.Count, reached.Count);
            // The centre must be on the page and also hit this very cell, since a cell's shape may
            // not cover its own centre and another node may lie on top.
            var last = outer.First(cell => page.Contains(Ui.ScreenRect(cell).Center) && Pointer.Hit(Ui.ScreenRect(cell).Center) == cell);
            game.Tap(last);
            Assert.Equal(mandala.coloreAttivo, last.Get<Image>().Color);
        });
}
