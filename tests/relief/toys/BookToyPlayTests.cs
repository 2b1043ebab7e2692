/*
 * Plays the three book toys, the page-turning book, the search for a letter in a heap of envelopes
 * and the answering ball, in the simulated game. Tests open a toy, find its component in the
 * scene, and then alternate gestures with reads of its fields. Sounds are collected through a
 * listener on Audio.Played, added before the action whose sound is checked. Time is simulated
 * frame by frame, so durations can be counted in frames; the painting of the leaves is the
 * exception, as it runs on real threads.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;
using Pastime.Relief.Toys.Book;

namespace Pastime.Relief.Toys.Tests;

public sealed class BookToyPlayTests
{
    /// <summary>
    /// Compares numbers after rounding both to the given digits, for use on whole lists. Two close
    /// values on either side of a rounding edge still differ: with 4 digits, 0.00004 becomes 0 and
    /// 0.00006 becomes 0.0001.
    /// </summary>
    private sealed class FloatComparer(int digits) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Round(x, digits) == MathF.Round(y, digits);

        /// <summary>
        /// The hash uses the same rounding as Equals, so numbers that count as equal also share a
        /// hash.
        /// </summary>
        public int GetHashCode(float value) => MathF.Round(value, digits).GetHashCode();
    }

    /// <summary>Steps frame by frame until the condition holds, and tells how many frames that took.</summary>
    private static int FramesUntil(Driver game, Func<bool> condition, int most = 300)
    {
        // A step comes before the first test of the condition, so the result is at least 1 even if
        // the condition already held.
        for (var frames = 1; frames <= most; frames++)
        {
            game.Step();
            if (condition())
                return frames;
        }

        throw new TimeoutException("the condition never came true");
    }

    [Fact]
    public void The_book_has_an_even_count_of_pages_from_100_to_200_covers_outside_blank_pages_inside_and_mostly_written_ones() =>
        Play.From("Relief:Main").Run(game =>
        {
            // The length and the written pages vary from book to book, so several are opened. Each
            // round finds the component anew, as going back to the menu and opening the toy again
            // deals another book.
            for (var book = 0; book < 12; book++)
            {
                game.OpenToy(Gioco.LIBRO);
                var libro = Scenes.FindComponent<Libro>()!;
                var pages = libro.pagine;
                Assert.InRange(pages.Length, 100, 200);
                Assert.Equal(0, pages.Length % 2);
                Assert.Equal(pages, libro.vista.Pages);
                Assert.Equal([libro.copertina, libro.pagSXvuota, libro.pagDX], pages[..3]);
                Assert.Equal([libro.pagDXvuota, libro.copertinaBack], pages[^2..]);
                // Odd indexes are left pages and even ones right pages. The loop leaves out the
                // three leading pages and the two closing ones, which are fixed.
                for (var i = 3; i <= pages.Length - 3; i++)
                    Assert.Contains(pages[i], (Sprite[])(i % 2 == 1 ? [libro.pagSX, libro.pagSXvuota] : [libro.pagDX, libro.pagDXvuota]));
                // The five fixed pages are left out of both the count and the total: a book of 100
                // pages has 95 that may be written or blank.
                var written = pages[3..^2].Count(page => page == libro.pagSX || page == libro.pagDX) / (float)(pages.Length - 5);
                Assert.InRange(written, 0.6f, 0.95f);
                game.BackToMenu();
            }
        });

    [Fact]
    public void Turning_a_leaf_rustles_and_moves_the_page_number_and_the_stacks_and_a_short_pull_falls_back() =>
        Play.From("Relief:Main").Run(game =>
        {
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            game.OpenToy(Gioco.LIBRO);
            var libro = Scenes.FindComponent<Libro>()!;
            var view = libro.vista;
            var total = libro.pagine.Length;
            float Stack(Node stack) => stack.LocalPosition.Y;
            // The two marker nodes give the highest and lowest place of a stack, and the expected
            // heights below are blends of the two.
            var (high, low) = (libro.posSopra.LocalPosition.Y, libro.posSotto.LocalPosition.Y);

            // Closed on its cover: no sound, the first number, and only the stack under the right page.
            Assert.DoesNotContain(sounds, BookSounds.PageTurns.Contains);
            // A leaf has two pages, so CurrentPage moves by 2 while the number shown is
            // CurrentPage / 2 + 1: 0 shows 1, and 6 shows 4.
            Assert.Equal((0, "1", false, true), (view.CurrentPage, libro.testo.Text, libro.sottoSX.Active, libro.sottoDX.Active));
            Assert.Equal(low, Stack(libro.sottoDX), 3);

            // Pulled less than half way, the cover falls back and nothing is turned.
            var corner = ToysPlayer.OnBook(0.9f, -0.35f);
            game.Press(corner).Step().MoveTo(ToysPlayer.OnBook(0.5f, -0.3f), seconds: 0.3f).Wait(0.1f);
            Assert.True(view.IsTurning);
            // An angle of 90 would be half way over, so the leaf is clearly lifted but still on
            // its own side.
            Assert.InRange(view.Angle, 20, 85);
            game.Release().WaitUntil(() => !view.IsTurning, what: "the cover to fall back");
            Assert.Equal((0, "1"), (view.CurrentPage, libro.testo.Text));
            Assert.DoesNotContain(sounds, BookSounds.PageTurns.Contains);

            game.TurnPage();
            // With the cover alone turned, there is no stack to show under the left page yet.
            Assert.Equal((2, "2", false, true), (view.CurrentPage, libro.testo.Text, libro.sottoSX.Active, libro.sottoDX.Active));
            Assert.Single(sounds, BookSounds.PageTurns.Contains);
            game.TurnPage().Tap(ToysPlayer.OnBook(0.5f, 0)).WaitUntil(() => !view.IsTurning, what: "the tapped leaf to turn");
            Assert.Equal((6, "4", true), (view.CurrentPage, libro.testo.Text, libro.sottoSX.Active));
            // The left stack starts at the high mark and moves towards the low one as pages are
            // turned, while the right stack does the reverse. In a book of 100 pages, page 6 is
            // 0.06 of the way.
            Assert.Equal(Maths.Lerp(high, low, 6f / total), Stack(libro.sottoSX), 3);
            Assert.Equal(Maths.Lerp(low, high, 6f / total), Stack(libro.sottoDX), 3);

            // A flick to the right throws the leaf back however little it was lifted.
            var left = ToysPlayer.OnBook(-0.8f, -0.3f);
            game.Press(left).Step().MoveTo(left + new Vector2(160, 0), seconds: 0.05f).Release().WaitUntil(() => !view.IsTurning, what: "the flick");
            Assert.Equal((4, "3"), (view.CurrentPage, libro.testo.Text));
            // Two pulled leaves, one tapped and one flicked back make four sounds. The cover that
            // fell back earlier adds none.
            Assert.Equal(4, sounds.Count(BookSounds.PageTurns.Contains));

            // Through to the back cover, where the right stack is gone and nothing turns on.
            while (view.Turn(ahead: true))
                game.WaitUntil(() => !view.IsTurning, what: "a leaf");
            Assert.Equal((total, (total / 2 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), (view.CurrentPage, libro.testo.Text));
            Assert.Equal((true, false), (libro.sottoSX.Active, libro.sottoDX.Active));
            Assert.Equal(low, Stack(libro.sottoSX), 3);
            game.Tap(ToysPlayer.OnBook(0.5f, 0)).Wait(0.5f);
            Assert.Equal(total, view.CurrentPage);
            game.TurnPage(forward: false);
            // This mirrors page 2 at the front: the back cover alone lies on the right, so no
            // stack shows there.
            Assert.Equal((total - 2, false), (view.CurrentPage, libro.sottoDX.Active));
            game.BackToMenu();
        });

    [Fact]
    public void The_leaves_are_painted_before_the_first_turn_at_every_size_at_which_a_turning_leaf_shows_them() =>
        Play.From("Relief:Main").Run(game =>
        {
            // Drawn as a window half the game's size draws it.
            const float windowScale = 0.5f;
            var list = new DrawList();
            // The first counts the pictures requested for a turning leaf, the second those that
            // had to be painted at that moment.
            var (asked, paintedForLeaf) = (0, 0);
            game.OpenToy(Gioco.LIBRO);
            var view = Scenes.FindComponent<PageCurlView>()!;
            var camera = Camera.Main!;

            // The renderer paints a leaf's pictures for the box that the leaf covers on the screen.
            void Frame()
            {
                list.Compose(windowScale);
                if (!view.IsTurning)
                    return;
                var box = view.Leaf.Bounds;
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var corner = 0; corner < 8; corner++)
                {
                    // The three bits of the corner's number choose the low or high end on x, y and
                    // z. Corner 5 is binary 101, so it takes the high x, the low y and the high z.
                    var point = camera.WorldToScreen(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2)).XY();
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }

                // The longer side on the screen, scaled to the window and rounded up, decides the
                // size at which a picture is wanted.
                var side = MathF.Ceiling(MathF.Max(max.X - min.X, max.Y - min.Y) * windowScale);
                foreach (var material in view.Leaf.Materials)
                {
                    // The counter is read right before and after Resolve, so work done elsewhere
                    // in the frame is left out. It rises if the picture is not ready at this size.
                    var before = Atlas.PaintingCount;
                    material.Picture!.Resolve(Material.PictureScale(material.Picture, side));
                    (asked, paintedForLeaf) = (asked + 1, paintedForLeaf + Atlas.PaintingCount - before);
                }
            }

            // The pictures are painted on other threads, which the simulated clock does not wait for.
            var ahead = Scenes.FindComponent<PagesAhead>()!;
            // Runs at least 20 frames, then goes on until the painting is done, up to 2000 frames.
            // From frame 20 the loop also sleeps, which gives the painting threads real time that
            // simulated steps do not.
            for (var frame = 0; frame < 20 || (!ahead.IsDone && frame < 2000); frame++)
            {
                game.Step();
                Frame();
                if (frame >= 20)
                    System.Threading.Thread.Sleep(2);
            }

            Assert.True(ahead.IsDone, "The pictures were not painted ahead.");

            // Four leaves forward and one back leave three turned, hence page 6 at the end. The
            // backward turn brings in the other side of the book.
            foreach (var forward in (bool[])[true, true, true, false, true])
            {
                // Pulled over by the corner, then let go.
                var side = forward ? 1 : -1;
                game.Press(ToysPlayer.OnBook(side * 0.9f, -0.35f)).Step();
                for (var step = 1; step <= 30; step++)
                {
                    // Thirty steps carry the finger from 0.9 to -0.9 across the book, or the other
                    // way when turning back, so the leaf is seen at many angles and sizes.
                    game.MoveTo(ToysPlayer.OnBook(side * (0.9f - 1.8f * step / 30), -0.35f + 0.3f * step / 30), seconds: 1 / 60f);
                    Frame();
                }

                game.Release();
                while (view.IsTurning)
                {
                    game.Step();
                    Frame();
                }
            }

            Assert.Equal(6, view.CurrentPage);
            // Without a lower bound, the zero below would also hold if no leaf had ever been
            // drawn.
            Assert.InRange(asked, 200, 1000);
            Assert.Equal(0, paintedForLeaf);
        });

    /// <summary>
    /// Opening the book switches multi-touch off for the whole input, not just for this view, so
    /// leaving the toy has to switch it on again or the menu would stay limited to one finger.
    /// </summary>
    [Fact]
    public void The_book_takes_one_finger_only_and_the_menu_lets_several_in_again() => Play.From("Relief:Main").Run(game =>
    {
        Assert.True(Input.MultiTouch);
        game.OpenToy(Gioco.LIBRO);
        Assert.False(Input.MultiTouch);
        var view = Scenes.FindComponent<PageCurlView>()!;

        // A second finger on the other page is not seen: the first keeps the leaf, and lifting it lets the leaf fall.
        game.TurnPage();
        // The leaf is pulled from 0.8 to 0.3, short of the middle, so it will fall back when this
        // finger lifts.
        game.FingerDown(1, ToysPlayer.OnBook(0.8f, -0.3f)).Step().FingerMove(1, ToysPlayer.OnBook(0.3f, -0.3f), seconds: 0.2f);
        Assert.Equal(1, view.HoldingFinger);
        game.Press(ToysPlayer.OnBook(-0.6f, 0)).Step(3);
        // The later press does not even appear among the touches, so the view never has to choose
        // between two fingers.
        Assert.Equal([1], Input.Touches.Select(touch => touch.Finger));
        Assert.Equal(1, view.HoldingFinger);
        game.Release().Step();
        Assert.Equal(1, view.HoldingFinger);
        game.FingerUp(1).WaitUntil(() => !view.IsTurning, what: "the leaf to fall back");
        // Still page 2, from the one leaf turned at the start: the pulled leaf was not counted.
        Assert.Equal(2, view.CurrentPage);

        game.BackToMenu();
        Assert.True(Input.MultiTouch);
    });

    [Fact]
    public void The_letter_lies_under_the_heap_like_its_sample_and_a_find_deals_a_new_search_a_second_later() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.LOVELETTER);
            var heap = Scenes.FindComponent<EnvelopeController>()!;
            // Checks that the hidden letter and its sample show the same chosen design, that a
            // single envelope in the heap reacts to touch, and that the sample is kinematic, so
            // forces do not move it. It is run after both deals, as each one chooses anew.
            void SameDesign()
            {
                var letter = heap.Lettera.Get<SpriteRenderer>().Sprite;
                Assert.Equal(letter, heap.letteraDaCercare!.Get<SpriteRenderer>().Sprite);
                Assert.Equal(BookArt.Letters[heap.bustaScelta], letter);
                Assert.Single(heap.listaBusteObj, envelope => envelope.Find<Touchable>() is not null);
                Assert.Equal(BodyKind.Kinematic, heap.letteraDaCercare.Get<Body3D>().Kind);
            }

            Assert.Equal(heap.busteDaCreare, heap.listaBusteObj.Count);
            // Every envelope takes one layer of depth, so z ends at the count times Strato. The
            // letter lies at that far end, behind the others.
            Assert.Equal(heap.busteDaCreare * EnvelopeController.Strato, heap.z, 4);
            Assert.Equal(heap.z, heap.Lettera.Position.Z, 4);
            Assert.All(heap.listaBusteObj, envelope => Assert.InRange(envelope.Position.Z, 0, heap.z));
            Assert.Equal(0f, heap.letteraDaCercare!.LocalAngles.Z);
            SameDesign();

            // The sample is only a picture.
            game.Tap(ToysPlayer.OnScreen(heap.letteraDaCercare)).Step();
            Assert.False(heap.isResetting);

            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            // ToList copies the depths before the shake; a lazy query would read the later values
            // and compare them with themselves.
            var depths = heap.listaBusteObj.Select(envelope => envelope.Position.Z).ToList();
            game.Shake(0.2f);
            Assert.Contains(BookSounds.HeapRustle, sounds);
            Assert.Contains(heap.listaBusteObj, envelope => envelope.Get<Body3D>().Velocity.Length() > 1);
            game.Wait(1.5f);
            // The shake throws envelopes about within their layers. If their depths changed, the
            // order in which they cover each other would change too.
            Assert.Equal(depths, heap.listaBusteObj.Select(envelope => envelope.Position.Z), new FloatComparer(4));

            // The old letter is kept so that its removal can be checked, since heap.Lettera points
            // to the new one after the find.
            var found = heap.Lettera;
            game.FindLetter();
            Assert.Contains(BookSounds.LetterFound, sounds);
            Assert.False(found.IsAlive());
            Assert.Equal(heap.busteDaCreare, heap.listaBusteObj.Count);
            Assert.Equal(heap.busteDaCreare * EnvelopeController.Strato, heap.Lettera.Position.Z, 4);
            // A freshly dealt heap lies still; speed left over from the shake must not carry into
            // it.
            Assert.All(heap.listaBusteObj, envelope => Assert.Equal(Vector3.Zero, envelope.Get<Body3D>().Velocity));
            Assert.All(heap.listaBusteObj, envelope => Assert.InRange(envelope.Position.Y, heap.limiteGiu.Position.Y, heap.limiteSu.Position.Y));
            SameDesign();
            game.BackToMenu();
        });

    [Fact]
    public void A_press_on_the_letter_where_another_envelope_covers_it_finds_nothing_and_the_blocker_keeps_taps_off_while_dealing() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.LOVELETTER);
            var heap = Scenes.FindComponent<EnvelopeController>()!;
            var cover = heap.listaBusteObj[0];
            // The envelope takes the letter's place and angle but keeps its own depth, so it lies
            // in front of the letter and receives the tap.
            cover.Position = heap.Lettera.Position with { Z = cover.Position.Z };
            cover.Rotation = heap.Lettera.Rotation;
            game.Step(2).Tap(ToysPlayer.OnScreen(heap.Lettera)).Step();
            Assert.False(heap.isResetting);

            var letter = heap.Lettera;
            cover.Position += new Vector3(6, 0, 0);
            game.Step(2).Press(ToysPlayer.OnScreen(letter)).Step();
            // The find counts at the press, before the finger lifts, and the blocker is up at
            // once.
            Assert.Equal((true, true), (heap.isResetting, heap.bloccoIsResetting.Active));
            game.Release().Wait(0.5f).Tap(ToysPlayer.OnScreen(letter)).Wait(0.2f);
            // The tap during the deal neither ends the reset nor opens a way past the blocker.
            Assert.True(heap.isResetting);
            game.WaitUntil(() => !heap.isResetting, what: "the new search");
            Assert.False(heap.bloccoIsResetting.Active);
            Assert.NotEqual(letter, heap.Lettera);
        });

    [Fact]
    public void The_ball_answers_a_moment_after_the_last_shake_and_the_next_shake_sinks_the_answer_three_times_as_fast() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MAGICBALL);
            var ball = Scenes.FindComponent<MagicBall>()!;
            var eye = ball.telecamera.LocalPosition;
            // The cloudy layer over the answer is fully opaque at the start, and the rattle is at
            // zero volume.
            Assert.Equal((1f, 0f, true), (ball.spriteRisposta.Color.A, ball.suonoCassa.Volume, ball.scrittaTutorial!.IsActive));
            game.Wait(1);
            // With no shake, waiting brings no answer.
            Assert.False(ball.isPlaying);

            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            game.Shake(0.2f);
            Assert.Equal((true, true, 1f, false), (ball.hasShaked, ball.isShaking, ball.suonoCassa.Volume, ball.scrittaTutorial.IsActive));
            // The lower bound shows that the camera really shakes, and the upper one leaves room
            // for a shift along both axes at once.
            Assert.InRange(Vector2.Distance(ball.telecamera.LocalPosition.XY(), eye.XY()), 0.001f, ball.potenzaShake * 1.5f);

            // Nothing shows until 0.4 s after the last strong frame; then the veil clears in half a second.
            var quiet = FramesUntil(game, () => ball.isPlaying);
            // Frames divided by the frame rate give seconds, allowed to be 0.05 off either way.
            Assert.InRange(quiet / (float)Time.FrameRate, MagicBall.DurataShake - 0.05f, MagicBall.DurataShake + 0.05f);
            Assert.Equal((0f, false), (ball.suonoCassa.Volume, ball.isShaking));
            Assert.Contains(ball.scrittaRisposta.Text, BookToys.BallAnswers.Select(Localization.Translate));
            // Angles above 180 are turned into negative ones before the check, so 350 counts as
            // -10.
            Assert.InRange(ball.pernoDelPerno.LocalAngles.Z is var z && z > 180 ? z - 360 : z, -MagicBall.AngoloMassimo, MagicBall.AngoloMassimo);
            Assert.Contains(BookSounds.AnswerRises, sounds);
            var rising = FramesUntil(game, () => ball.rispostaRivelata);
            Assert.Equal((0f, false), (ball.spriteRisposta.Color.A, ball.isPlaying));
            game.Wait(1);
            // The camera must return to exactly where it began, or repeated shakes would make the
            // view drift.
            Assert.Equal(eye, ball.telecamera.LocalPosition);

            game.Shake(0.05f);
            Assert.True(ball.isPlaying);
            // The shake of 0.05 seconds has already used three frames at 60 a second, so they are
            // added. If clearing takes half a second, or 30 frames, sinking should take about 10.
            var sinking = FramesUntil(game, () => !ball.rispostaRivelata) + 3;
            Assert.Equal(1f, ball.spriteRisposta.Color.A);
            Assert.InRange(rising / (float)sinking, 2.5f, 3.5f);
        });

    [Fact]
    public void A_shake_while_the_answer_rises_neither_sinks_it_nor_brings_another_and_the_next_shake_sinks_it() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MAGICBALL).Shake(0.1f);
            var ball = Scenes.FindComponent<MagicBall>()!;
            // Three more frames leave the veil partly cleared, so the next shake falls in the
            // middle of the rise.
            game.WaitUntil(() => ball.isPlaying, what: "the answer to rise").Step(3);
            var answer = ball.scrittaRisposta.Text;
            var veil = ball.spriteRisposta.Color.A;
            game.Shake(0.1f);
            Assert.True(ball.spriteRisposta.Color.A < veil, "the veil goes on clearing");
            // Both flags are awaited, since the answer may be out before the shaking has ended.
            // The extra half second is longer than the quiet time after which a shake brings an
            // answer, so a second one would show by then.
            game.WaitUntil(() => ball.rispostaRivelata && !ball.hasShaked, what: "the shaking to end").Wait(0.5f);
            Assert.Equal((answer, true, 0f), (ball.scrittaRisposta.Text, ball.rispostaRivelata, ball.spriteRisposta.Color.A));

            game.Shake(0.1f).WaitUntil(() => !ball.rispostaRivelata, what: "the answer to sink");
            Assert.Equal(1f, ball.spriteRisposta.Color.A);
            // Once sunk, the ball has to answer again, so the ignored shake has left nothing
            // stuck.
            game.AskTheBall();
            Assert.Equal(0f, ball.spriteRisposta.Color.A);
            game.BackToMenu();
        });
}
