/*
 * Runs a pilot script, a list of one-line commands, against the program. Run cuts the lines at
 * each restart and gives every stretch to Worker.Run, which plays it in a child process and
 * returns the trip that the next stretch continues. RunLines goes through a stretch and puts line
 * numbers on failures, while RunLine matches the words of one line and calls the driver. The small
 * parsers at the end throw a PilotException that names the bad word.
 */
using System.Globalization;

namespace Pastime.Pilot;

/// <summary>Carries out the lines of a pilot script.</summary>
public static class Script
{
    private const string Restart = "restart";

    /// <summary>Runs a script from the program's start; each <c>restart</c> begins a new process on the same data.</summary>
    public static void Run(Trip trip, string[] lines)
    {
        using var scratch = new Scratch();
        // All stretches share this data folder, which is how saves outlive a restart. A scratch
        // folder stands in if the trip names none, and is disposed of when Run returns.
        trip = trip with { Data = trip.Data ?? scratch.Path };
        // With five lines and a restart at index 2, the stretches are 0-1 and 3-4, and first then
        // becomes 6. The comparison is <= so that an empty script, or one ending in restart, still
        // starts the program for a stretch of no lines.
        for (var first = 0; first <= lines.Length;)
        {
            var start = first;
            var length = lines.Skip(first).TakeWhile(line => line.Trim() != Restart).Count();
            // The lambda runs in the child process, so what it captures must survive the trip
            // through JSON, as lines, start and length do.
            trip = Worker.Run(trip, null, game => RunLines(game, lines, start, length), live: true);
            first += length + 1;
        }
    }

    public static void RunLine(Driver game, string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Blank lines and lines whose first word begins with # do nothing.
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["tap", .. { Length: > 0 } target]:
                // Exactly two numbers are a place, anything else is a name: "tap 120 300" touches
                // a point, "tap Level 3" looks for "Level 3".
                _ = Point(target) is { } tapped ? game.Tap(tapped) : game.Tap(Text(target));
                break;
            // The last word is the duration and the words before it are the target, so "hold 100
            // 200 1.5" holds the point 100, 200. With no target the line falls through to the
            // default case.
            case ["hold", .. { Length: > 0 } target, var seconds]:
                _ = Point(target) is { } held ? game.Hold(held, Number(seconds)) : game.Hold(Text(target), Number(seconds));
                break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]:
                game.Drag(new Vector2(Number(x1), Number(y1)), new Vector2(Number(x2), Number(y2)), Number(seconds));
                break;
            case ["key", var name]:
                game.PressKey(KeyNamed(name));
                break;
            case ["finger", var id, var x, var y]:
                Finger(game, id, new Vector2(Number(x), Number(y)), seconds: 0);
                break;
            case ["finger", var id, var x, var y, var seconds]:
                Finger(game, id, new Vector2(Number(x), Number(y)), Number(seconds));
                break;
            // Must come before the next case, whose pattern would also take "all" and pass it to
            // FingerId.
            case ["lift", "all"]:
                game.LiftFingers();
                break;
            case ["lift", var id]:
                game.FingerUp(FingerId(id));
                break;
            case ["tilt", var x, var y]:
                game.Tilt(Number(x), Number(y));
                break;
            case ["shake", var seconds]:
                game.Shake(Number(seconds));
                break;
            case ["list"]:
                Console.WriteLine(Sight.Describe());
                break;
            case ["shot", .. { Length: > 0 } file]:
                if (!Display.IsAvailable)
                    throw new PilotException("A picture needs a screen; start the pilot with ./pilot.");
                game.Shot(Text(file));
                break;
            case ["listen", .. { Length: > 0 } file]:
                game.Listen(Text(file));
                break;
            case ["expect", "scene", .. { Length: > 0 } name]:
                game.ExpectScene(Text(name));
                break;
            case ["expect", "text", .. { Length: > 0 } text]:
                game.ExpectText(Text(text));
                break;
            case ["pref", .. { Length: > 0 } key]:
                Console.WriteLine($"{Text(key)} = {Prefs.Describe(Text(key)) ?? "(not set)"}");
                break;
            case ["open", .. { Length: > 0 } scene]:
                game.Open(Text(scene));
                break;
            case ["clock", var hours]:
                game.AdvanceClock(Number(hours));
                break;
            // Known commands with the wrong number of words end here too, such as "wait" without
            // seconds.
            default:
                throw Driver.Failure("This is not a script line; ./pilot run --help lists them.");
        }
    }

    private static void RunLines(Driver game, string[] lines, int first, int count)
    {
        game.PictureFolder = ".";
        for (var index = first; index < first + count; index++)
        {
            try
            {
                RunLine(game, lines[index]);
            }
            catch (PilotException failure)
            {
                throw new PilotException($"Line {index + 1}, \"{lines[index].Trim()}\": {failure.Message}");
            }
        }
    }

    /// <summary>Puts the finger down there, or moves it there over so many seconds if it is down already.</summary>
    private static void Finger(Driver game, string id, Vector2 point, float seconds)
    {
        var finger = FingerId(id);
        // The mouse finger is tracked apart from the touches. A touch that is lifting counts as
        // up, so the finger is put down anew, and seconds is then ignored.
        var down = finger == Input.MouseFinger ? Input.PointerHeld : Input.TouchOf(finger) is { IsLifting: false };
        _ = down ? game.FingerMove(finger, point, seconds) : game.FingerDown(finger, point);
    }

    private static int FingerId(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var id) && id is >= 0 and < Input.MostFingers
            ? id
            : throw Driver.Failure($"\"{word}\" is no finger; they are 0 (the mouse) to 9.");

    /// <summary>
    /// Runs of spaces have already shrunk to one. Quotes at the ends are removed, and they also
    /// keep numbers from being read as a point: tap "12 30" looks for the name 12 30.
    /// </summary>
    private static string Text(string[] words) => string.Join(' ', words).Trim('"');

    private static Vector2? Point(string[] words) =>
        words is [var x, var y] && TryNumber(x, out var px) && TryNumber(y, out var py) ? new Vector2(px, py) : null;

    private static float Number(string word) =>
        TryNumber(word, out var value) ? value : throw Driver.Failure($"\"{word}\" is not a number.");

    /// <summary>
    /// The invariant culture reads "0.5" alike under any desktop locale. NaN and infinities parse
    /// as floats but are refused here.
    /// </summary>
    private static bool TryNumber(string word, out float value) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// Enum.TryParse would take a bare digit for the numeric value of a key, so "1" is looked up as
    /// "D1". The name has at least one character, since the split drops empty words.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(char.IsDigit(name[0]) ? "D" + name : name, ignoreCase: true, out var key)
            ? key
            : throw Driver.Failure($"There is no key \"{name}\".");
}
