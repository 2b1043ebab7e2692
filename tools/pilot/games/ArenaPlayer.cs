using Pastime.SnakeArena;

namespace Pastime.Pilot.Games;

/// <summary>Plays the snake arena by the move stick and H: it hunts computer snakes, eats what they leave, and dies head-on.</summary>
public static class ArenaPlayer
{
    private const float SteerEvery = 0.1f;
    private const float StickReach = 90;
    private const float BurstRange = 3;
    private const int SmallestVictim = 9;

    /// <summary>The parts that a snake keeps when it can burst no more.</summary>
    private const int SmallestSnake = 4;

    /// <summary>How far ahead of a head the player aims, for each unit between them, and at most.</summary>
    private const float Lead = 0.6f;
    private const float MaxLead = 5;

    /// <summary>How far from the walls a head counts as in the open.</summary>
    private const float Wall = 3;
    private const float WorldSize = 100;

    private static GameManager Arena => GameManager.instance;

    private static PlayerControl? Me => Arena.myPlayer is { isDead: false } me ? me : null;

    /// <summary>Whether the player's snake is alive in a running game.</summary>
    public static bool IsPlaying => Arena.gameState == GameState.InGame && Me != null;

    extension(Driver game)
    {
        public Driver ExpectArenaMenu() => game.ExpectScene("SnakeMain")
            .WaitUntil(() => GUiManager.instance is { } gui && !gui.menu.loadingPanel.Active && gui.menu.mainMenu.Active,
                patience: 12, what: "the arena's menu");

        /// <summary>Waits until the free-coin button takes a tap: its first countdown runs for a minute after the arena opens.</summary>
        public Driver AwaitFreeCoin() => game.WaitUntil(() => game.CanTap("FreeCoin"), patience: 65, what: "the free coins");

        /// <summary>Taps the stick on the side that points from the head towards a place.</summary>
        public Driver SteerTowards(Vector3 target)
        {
            if (Me is not { } me || Scenes.FindNode("Canvas/GamePanel/Stick/StickBase") is not { } stick)
                return game;
            var way = (target - me.head.Position).XY();
            if (way.LengthSquared() < 1e-6f)
                return game;
            return game.Tap(Ui.ToScreen(stick) + Vector2.Normalize(way) * StickReach);
        }

        /// <summary>Steers at the middle of the nearest long computer snake until the player's head has cut one.</summary>
        public Driver CutASnake(float patience = 90)
        {
            var end = Time.Now + patience;
            while (Time.Now < end && IsPlaying)
            {
                var me = Me!;
                var victim = Arena.allPlayers.OfType<EnemyControl>().Where(enemy => enemy.bodyParts.Count >= SmallestVictim)
                    .MinBy(enemy => Vector3.DistanceSquared(enemy.bodyParts[enemy.bodyParts.Count / 2].Position, me.head.Position));
                if (victim == null)
                {
                    game.Wait(SteerEvery);
                    continue;
                }

                var parts = victim.bodyParts.Count;
                var aim = victim.bodyParts[parts / 2].Position;
                game.SteerTowards(aim);
                if (Vector3.Distance(aim, me.head.Position) < BurstRange)
                    game.PressKey(Key.H);
                game.Wait(SteerEvery);
                if ((victim.isDead || victim.bodyParts.Count < parts - 1) && Vector3.Distance(victim.head.Position, me.head.Position) > 0
                    && RemainsNear(me, 3) != null)
                {
                    return game;
                }
            }

            throw Driver.Failure("The player's snake cut no computer snake.");
        }

        /// <summary>Steers to the nearest remains that the head can eat, until it is eaten.</summary>
        public Driver EatRemains(float patience = 30)
        {
            var end = Time.Now + patience;
            var before = XpManager.instance!.EatableCount;
            while (Time.Now < end && IsPlaying)
            {
                if (RemainsNear(Me!, 12) is not { } remains)
                    throw Driver.Failure("There are no remains near the player's snake.");
                game.SteerTowards(remains.go!.Position).Wait(SteerEvery);
                if (!remains.go.node!.Active && XpManager.instance.EatableCount > before)
                    return game;
            }

            throw Driver.Failure("The player's snake ate no remains.");
        }

        /// <summary>
        /// Crosses in front of computer snakes until one cuts the player's snake dead. Only a head at least as large as the parts
        /// behind the player's head can cut them, so the player bursts, which costs a part each time, down to its smallest, and
        /// goes for the nearest such head away from the walls (a head pressed against a wall looks into it and cuts nothing). It
        /// aims ahead of that head, across its way: a computer snake turns away from a head that comes at it head-on, but keeps
        /// its way, and bursts, for one that crosses it.
        /// </summary>
        public Driver Die(float patience = 90)
        {
            var end = Time.Now + patience;
            while (Time.Now < end && IsPlaying)
            {
                var me = Me!;
                var killer = Arena.allPlayers.OfType<EnemyControl>()
                    .Where(enemy => enemy.head.Scale >= me.head.Scale && InTheOpen(enemy.head.Position))
                    .MinBy(enemy => Vector3.DistanceSquared(enemy.head.Position, me.head.Position));
                if (killer != null)
                {
                    var lead = Math.Clamp(Vector3.Distance(killer.head.Position, me.head.Position) * Lead, 1, MaxLead);
                    game.SteerTowards(killer.head.Position + killer.direction * lead);
                }

                if (me.bodyParts.Count > SmallestSnake)
                    game.PressKey(Key.H);
                game.Wait(SteerEvery);
            }

            return IsPlaying ? throw Driver.Failure("The player's snake did not die.") : game;
        }

        /// <summary>Takes the resurrection that a video pays for, and waits for the new snake.</summary>
        public Driver Resurrect() => game.Tap("Accept").WaitUntil(() => IsPlaying, what: "the resurrected snake");

        /// <summary>Plays on for a while, going after food and away from the walls.</summary>
        public Driver RoamArena(float seconds)
        {
            var end = Time.Now + seconds;
            while (Time.Now < end && IsPlaying)
            {
                var me = Me!;
                var centre = new Vector3(50, 50, 0);
                var threat = NearestHead(me);
                var wander = threat != null && Vector3.Distance(threat.head.Position, me.head.Position) < 6
                    ? me.head.Position * 2 - threat.head.Position
                    : Vector3.Distance(me.head.Position, centre) > 35 ? centre
                    : me.head.Position + me.direction * 4 + new Vector3(
                        (float)(game.Dice.NextDouble() - 0.5) * 6, (float)(game.Dice.NextDouble() - 0.5) * 6, 0);
                game.SteerTowards(wander).Wait(0.2f);
            }

            return game;
        }
    }

    private static bool InTheOpen(Vector3 place) => place.X is > Wall and < WorldSize - Wall && place.Y is > Wall and < WorldSize - Wall;

    private static Player? NearestHead(Player me)
    {
        Player? nearest = null;
        var best = float.MaxValue;
        foreach (var other in Arena.allPlayers)
        {
            var distance = Vector3.DistanceSquared(other.head.Position, me.head.Position);
            if (other != me && distance < best)
                (nearest, best) = (other, distance);
        }

        return nearest;
    }

    private static ColInfo? RemainsNear(Player me, float range)
    {
        var grid = CollisionSystem.instance!;
        ColInfo? best = null;
        var bestDistance = range;
        var head = me.head.Position;
        for (var x = Math.Max(0, (int)(head.X - range)); x <= Math.Min(99, (int)(head.X + range)); x++)
        {
            for (var y = Math.Max(0, (int)(head.Y - range)); y <= Math.Min(99, (int)(head.Y + range)); y++)
            {
                foreach (var entry in grid.map[x + y * grid.resolution])
                {
                    if (!entry.isDeadbody || entry.size > me.head.Scale || entry.go is null)
                        continue;
                    var distance = Vector3.Distance(entry.go.Position, head);
                    if (distance < bestDistance)
                        (best, bestDistance) = (entry, distance);
                }
            }
        }

        return best;
    }
}
