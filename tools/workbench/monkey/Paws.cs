/*
 * Chooses a move for the current screen and returns it as a name and an action, without making it,
 * so that the caller can record the move before it runs. Most moves use one of the controls on the
 * screen; the rest are keys, pointer moves, waits, resizes and restarts. All chance comes from the
 * one random generator passed in, so adding or reordering a draw changes what a given seed plays.
 */
namespace Zlt20.Workbench.Monkey;

/// <summary>Picks the monkey's moves. It is curious: it favors the controls that it has tried least.</summary>
internal sealed class Paws(GameHarness game, Random random)
{
    /// <summary>More controls side by side than this are the rows of a list.</summary>
    private const int LongestMenu = 12;

    private static readonly string[] HostileTexts =
    [
        "", "   ", "Free Agents", "Custom", "<b>CITY {0}", "{", "}{1}", "&lt;<br/></b>", "<color=#FF0000><icon=Fire>",
        "../../Save", "a:/:b", "%s%d", "'\"; --", "İıß", "Ünïcödé Ж 篮球 🏀", "\u202Edesrever", "a\tb\nc", "-1", "0", "7",
        "1e309", "NaN", "99999999999999999999", "1,5", new string('W', 300), "Beacons", "a",
    ];

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 800), (1024, 640), (1920, 1080)];

    /// <summary>
    /// Counts choices by screen and kind of control, so the same button on two screens is counted
    /// twice.
    /// </summary>
    private readonly Dictionary<string, int> tries = [];

    /// <summary>
    /// The limits are cumulative out of 1000: a wait covers 8 to 39, or 3.2 percent, and the last
    /// arm takes the remaining 80 percent.
    /// </summary>
    public Move Choose(string screen) => random.Next(1000) switch
    {
        < 2 => new("restart", () => game.Restart()),
        < 4 => new("come back tomorrow", () => game.Restart(() => game.Host.Time.Advance(TimeSpan.FromHours(25)))),
        < 8 => Resize(),
        < 40 => new("wait", () => game.Wait(4 * random.NextDouble())),
        < 60 => new("wheel", TurnWheel),
        < 90 => new("click anywhere", () => game.Do(() => Tap(AnyPoint()))),
        < 120 => new("Escape", () => game.Press(Key.Escape)),
        < 200 => PressAnyKey(),
        _ => UseControl(screen),
    };

    private Move UseControl(string screen)
    {
        // The rows of a list count as one control, or a long list would take all of the monkey's attention.
        var kinds = game.Controls().GroupBy(control => $"{screen} {KindOf(control)}").ToList();
        // The lowest score wins. An untried kind scores between 0 and 1 and one tried nine times
        // between 0 and 10, so the latter is rarer but still possible. With no controls there is
        // no minimum, and a key is pressed instead.
        if (kinds.MinBy(kind => (1 + tries.GetValueOrDefault(kind.Key)) * random.NextDouble()) is not { } chosen)
        {
            return PressAnyKey();
        }

        tries[chosen.Key] = tries.GetValueOrDefault(chosen.Key) + 1;
        var control = Any([.. chosen]);
        if (control is TextField)
        {
            var text = Any(HostileTexts);
            return new($"type '{text}'", () => TypeOver(control, text));
        }

        return random.Next(5) == 0
            ? new($"double-click {KindOf(control)}", () => DoubleClick(control))
            : new($"click {KindOf(control)}", () => game.Do(() => Tap(Middle(control))), MaySave: true);
    }

    /// <summary>
    /// Up to 12 siblings are told apart by their position, so each gets its own count; in a longer
    /// list they share their type's name.
    /// </summary>
    private static string KindOf(Widget control) => control switch
    {
        Button button => $"'{button.Tooltip ?? button.Text}'",
        { Parent.Children: { Count: <= LongestMenu } siblings } =>
            $"{control.GetType().Name} {siblings.TakeWhile(sibling => sibling != control).Count()}",
        _ => control.GetType().Name,
    };

    private static SKPoint Middle(Widget widget)
    {
        // Scrolling comes first because it moves the widget, and the bounds are read afterwards.
        widget.ScrollIntoView();
        return new(widget.StageBounds.MidX, widget.StageBounds.MidY);
    }

    private Move PressAnyKey()
    {
        // Tab is listed twice to double its chance.
        var key = Any([Key.Tab, Key.Tab, Key.Enter, Key.Space, Any(Enum.GetValues<Key>())]);
        return new(key.ToString(), () => game.Press(key, shift: random.Next(4) == 0, control: random.Next(8) == 0));
    }

    private Move Resize()
    {
        var (width, height) = Any(WindowSizes);
        return new($"resize to {width}x{height}", () => game.Resize(width, height));
    }

    private void TurnWheel() => game.Do(() =>
    {
        game.Stage.Pointer.Move(AnyPoint());
        game.Stage.Pointer.Wheel(random.Next(-10, 11));
    });

    private void TypeOver(Widget field, string text)
    {
        game.Do(() => Tap(Middle(field)));
        // Selecting and deleting the old text makes the new text replace it instead of joining it.
        game.Press(Key.A, control: true);
        game.Press(Key.Backspace);
        game.Type(text);
    }

    /// <summary>The second click comes at once, or some frames later when another screen may be arriving.</summary>
    private void DoubleClick(Widget control)
    {
        // The point is fixed before the first click, so the second lands on the same spot even if
        // another screen has come up there.
        var point = Middle(control);
        game.DoWithoutSettling(() => Tap(point));
        game.Wait(Any([0, 0, 0.02, 0.1, 0.3]));
        game.Do(() => Tap(point, clicks: 2));
    }

    private void Tap(SKPoint point, int clicks = 1)
    {
        game.Stage.Pointer.Down(point, clicks);
        game.Stage.Pointer.Up(point);
    }

    private SKPoint AnyPoint() =>
        new(random.NextSingle() * game.Stage.Size.Width, random.NextSingle() * game.Stage.Size.Height);

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <param name="MaySave">Whether it is worth making on a full disk now and then.</param>
    public sealed record Move(string Name, Action Make, bool MaySave = false);
}
