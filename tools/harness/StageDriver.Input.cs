namespace Zlt20.Harness;

// What a player can see and do. Clicks go through the pointer, so they fail where his would.
public partial class StageDriver
{
    private const double PatienceSeconds = 10;
    private const double DoubleClickSeconds = 0.12;

    /// <summary>Raised for each click, with its place in the window.</summary>
    public event Action<SKPoint>? Clicked;

    /// <summary>The texts that are shown, in the order of drawing, those scrolled out of view included.</summary>
    public List<string> Texts =>
        [.. Stage.ShownWidgets.Where(IsVisible).Select(TextOf).OfType<string>().Where(text => text.Length > 0)];

    /// <summary>Whether any shown text contains these words.</summary>
    public bool Sees(string words) => Texts.Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>Waits until some shown text contains these words.</summary>
    public void WaitFor(string words, double seconds = PatienceSeconds) =>
        WaitUntil(() => Sees(words), seconds, $"'{words}'");

    /// <summary>The shown widgets of a type, in the order of drawing.</summary>
    public List<T> All<T>()
        where T : Widget => [.. Stage.ShownWidgets.OfType<T>()];

    /// <summary>The first shown widget of a type that meets a condition, waiting for one if need be.</summary>
    public T Find<T>(Func<T, bool>? match = null)
        where T : Widget
    {
        match ??= _ => true;
        StepUntil(() => All<T>().Any(match), PatienceSeconds, $"a {typeof(T).Name}");
        return All<T>().First(match);
    }

    /// <summary>Whether <see cref="Click(string, int)"/> would find something enabled right now.</summary>
    public bool CanClick(string caption) => Clickables(caption).Count > 0;

    /// <summary>
    /// Clicks the control with a text, tooltip or placeholder, scrolling to it and waiting for it if need be.
    /// Captions that match whole are preferred to those that only contain the words.
    /// </summary>
    /// <param name="index">Which of several, in the order of drawing.</param>
    public void Click(string caption, int index = 0)
    {
        StepUntil(() => Clickables(caption).Count > index, PatienceSeconds, $"something to click called '{caption}'");
        Click(Clickables(caption)[index]);
    }

    /// <summary>Clicks the middle of a widget, scrolling to it and waiting for whatever covers it to go.</summary>
    public void Click(Widget widget)
    {
        var point = Reach(widget);
        ClickAt(point.X, point.Y);
    }

    /// <summary>Clicks twice on one spot in quick succession, whatever has come to lie there by then.</summary>
    public void DoubleClick(Widget widget)
    {
        var point = Reach(widget);
        foreach (var clicks in (int[])[1, 2])
        {
            DoWithoutSettling(() =>
            {
                Stage.Pointer.Down(point, clicks);
                Stage.Pointer.Up(point);
            });
            Wait(DoubleClickSeconds);
        }

        Do(Stage.Pointer.Leave);
    }

    /// <summary>Clicks a point of the window, such as one on a scrim.</summary>
    public void ClickAt(float x, float y) => Do(() =>
    {
        var point = new SKPoint(x, y);
        Clicked?.Invoke(point);
        Stage.Pointer.Down(point);
        Stage.Pointer.Up(point);

        // Left where it is, the pointer would hover over whatever comes next, in every screenshot.
        Stage.Pointer.Leave();
    });

    public void Press(Key key, bool shift = false, bool control = false) =>
        Do(() => Stage.Keyboard.Press(new KeyPress(key, shift, control)));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Do(() => Stage.Keyboard.Type(text));

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field);
        Press(Key.A, control: true);
        Type(text);
    }

    /// <summary>The controls that a player could use now.</summary>
    public List<Widget> Controls() =>
        Stage.ReachableWidgets().FindAll(widget => IsControl(widget) && IsVisible(widget));

    private static bool IsVisible(Widget widget) => widget.SelfAndAncestors().All(ancestor => ancestor.Alpha > 0);

    private static bool IsControl(Widget widget) => widget is Pressable { IsClickable: true } or TextField;

    private static string? TextOf(Widget widget) => widget switch
    {
        Label label => label.Text,
        TextField field => field.Text,
        _ => null,
    };

    private static string?[] CaptionsOf(Widget widget) =>
        [TextOf(widget), widget.Tooltip, (widget as TextField)?.Placeholder];

    /// <summary>The control that a click on a widget would use: a disabled one swallows it.</summary>
    private static Widget? ControlAround(Widget widget) => widget.SelfAndAncestors()
        .FirstOrDefault(ancestor => IsControl(ancestor) || ancestor is Pressable { Enabled: false });

    private List<Widget> Clickables(string caption)
    {
        var candidates = Stage.ReachableWidgets()
            .FindAll(widget => ControlAround(widget) is not null && IsVisible(widget));
        var whole = Matching(text => text.Equals(caption, StringComparison.OrdinalIgnoreCase));
        var found = whole.Count > 0
            ? whole
            : Matching(text => text.Contains(caption, StringComparison.OrdinalIgnoreCase));
        return [.. found.DistinctBy(ControlAround).Where(w => ControlAround(w) is not Pressable { Enabled: false })];

        List<Widget> Matching(Func<string, bool> match) =>
            candidates.FindAll(widget => CaptionsOf(widget).OfType<string>().Any(match));
    }

    /// <summary>A point at which the pointer lands on a widget.</summary>
    private SKPoint Reach(Widget widget)
    {
        var point = SKPoint.Empty;
        var name = $"{widget.GetType().Name} '{CaptionsOf(widget).Max()}'";
        StepUntil(IsUncovered, PatienceSeconds, $"the {name} to be uncovered");
        return point;

        bool IsUncovered()
        {
            widget.ScrollIntoView();
            point = new SKPoint(widget.StageBounds.MidX, widget.StageBounds.MidY);
            return Stage.WidgetAt(point)?.SelfAndAncestors().Contains(ControlAround(widget) ?? widget) ?? false;
        }
    }
}
