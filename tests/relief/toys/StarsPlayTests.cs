/*
 * Plays the starry sky toy: touching stars, the sparks under the fingers, the gliding comets and
 * the trails of light that a finger draws. The first test collects the names of the clips played
 * and compares the whole list, so an extra or missing chime fails it. The second measures the
 * trail renderers at set times after the finger lifts, so its waits add up and their order
 * matters.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Stars;

namespace Pastime.Relief.Toys.Tests;

public sealed class StarsPlayTests
{
    [Fact]
    public void A_touched_star_chimes_and_bursts_once_and_each_finger_carries_a_spark_while_the_sky_keeps_its_wake() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.STELLE);
            var sky = Controller_QLMX.Instance.scenaAttiva!;
            var heard = new List<string>();
            Audio.Played.Add(clip => heard.Add(clip.Name));
            Assert.NotNull(Camera.Main!.Node.Find<ClearFlagsImageEffect>()?._pastFrame);

            var burst = sky.FindDeep("Stella2")!["Scoppio"]!;
            game.Tap(ToysPlayer.StarOf("Stella2")).Step();
            Assert.True(burst.Active);
            game.Wait(0.5f);
            Assert.False(burst.Active);
            game.Tap(ToysPlayer.StarOf("StellaGrande")).Tap(ToysPlayer.StarOf("Ridarella"));
            // The list is compared whole and in order, which also proves that each tap chimes
            // once.
            Assert.Equal(["StarChimeE6", "StarBigChime", "StarGiggle"], heard);

            // A finger on the empty sky chimes nothing, and a spark stands under each finger until it lifts.
            var sparks = game.Find<TouchVisualizer>().tocchiObj;
            game.FingerDown(0, new Vector2(540, 300)).FingerDown(1, new Vector2(200, 1300)).Step();
            Assert.Equal(2, sparks.Count(spark => spark.Active));
            // Spark 1 belongs to finger 1 and must stand within one pixel of it.
            Assert.Equal(new Vector2(200, 1300), ToysPlayer.OnScreen(sparks[1]), new Vector2Comparer(1));
            game.LiftFingers().Step(2);
            Assert.DoesNotContain(sparks, spark => spark.Active);
            Assert.Equal(3, heard.Count);

            // The comets glide on their own.
            var comet = sky["Cometa1"]!;
            var before = comet.Position;
            game.Wait(0.5f);
            Assert.True(Vector3.Distance(before, comet.Position) > 0.5f);
        });

    [Fact]
    public void Drawn_starlight_stays_for_seconds_after_the_finger_lifts_and_then_fades_away() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.STELLE);
            var trails = game.Find<FingerStarlight>().Node.Children.Select(node => node.Get<TrailRenderer>()!).ToList();
            // A trail counts as lit once it has more than two points.
            int Lit() => trails.Count(trail => trail.Points.Count > 2);
            // Sums the segments between neighbouring points over every trail, so it shrinks as old
            // points drop out.
            float Length() => trails.Sum(trail => trail.Points.Zip(trail.Points.Skip(1)).Sum(pair => Vector3.Distance(pair.First, pair.Second)));

            game.DrawStarlight(turns: 0.5f, seconds: 0.5f);
            Assert.Equal(1, Lit());
            var drawn = Length();
            game.Wait(1.5f);
            Assert.Equal(1, Lit());
            Assert.True(Length() > drawn / 2, $"1.5 s after the finger lifted, {Length():0.0} of {drawn:0.0} units of starlight are left.");
            // This brings the time since the lift to 3.5 seconds, by which no trail may be lit.
            game.Wait(2);
            Assert.Equal(0, Lit());
        });

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equality within a tolerance cannot be matched by a hash of the coordinates, since close
        /// points would hash differently. One constant keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
