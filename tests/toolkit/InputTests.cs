/*
 * Sends pointer and key input to a stage and checks which widget answers. Most tests let buttons
 * write their text into one shared list, so that a single comparison shows which handlers ran, in
 * what order, and that no other did. Focus, hover and open sheets carry over from one input to the
 * next within a test, so the order of the calls is part of what is tested. Reachability under
 * modal widgets is also checked directly against the widget tree.
 */
namespace Zlt20.Toolkit.Tests;

public sealed class InputTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> clicks = [];

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnAnEnabledButton()
    {
        var (first, second) = (NewButton("first"), NewButton("second"));
        Show(new Column { first, second });

        // Pressing on one button and releasing on the other clicks neither. The disabled button
        // then ignores a full click, which leaves only the last one to be recorded.
        Stage.Pointer.Down(Middle(first));
        Stage.Pointer.Up(Middle(second));
        second.Enabled = false;
        Click(second);
        Click(first);

        Assert.Equal(["first"], clicks);
    }

    [Fact]
    public void ASecondClickIsIgnoredWhileTheHandlerRunsAndItsFailureIsLogged()
    {
        var button = Show(new Button("Save", Plain));
        button.OnClick(async () =>
        {
            // Recorded before the await, so each run that starts counts once, even though it ends
            // in an exception.
            clicks.Add("save");
            await button.Delay(1);
            throw new IOException();
        });

        Click(button);
        // The handler is still waiting out its delay, so this click is dropped. The one after
        // Advance(1) is accepted, which shows that a failed handler frees the button again.
        Click(button);
        Stage.Advance(1);
        Assert.IsType<IOException>(Assert.Single(Errors));
        Errors.Clear();
        Click(button);

        Assert.Equal(["save", "save"], clicks);
    }

    [Fact]
    public void AModalKeepsThePointerAndTheKeysFromWhatIsUnderIt()
    {
        // Kept at the top, away from the centred button, so that a click here meets the modal
        // stack and not the button inside it.
        var under = Show(NewButton("under").AlignY(Align.Start));
        // Gives the lower button the focus before the modal opens; the Enter that follows must not
        // press it.
        Press(Key.Tab);
        var modal = Show(new Stack { NewButton("inside").Centered() }.With(stack => stack.IsModal = true));

        Press(Key.Enter);
        Click(under);
        Press(Key.Tab);
        // The second Tab has nowhere to go but round to the same button, the only one in the
        // modal, and Space then presses it.
        Press(Key.Tab);
        Press(Key.Space);
        modal.Active = false;
        Click(under);

        Assert.Equal(["inside", "under"], clicks);
    }

    /// <summary>
    /// Which widgets input reaches is asked in two ways: the list of them all, and one widget at a time along its
    /// path. Both must agree, whatever the modal widgets, the hidden and the faded ones, and those that take no input.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("sheet", "", "")]
    [InlineData("sheet dialog", "", "")]
    [InlineData("dialog", "", "")]
    [InlineData("sheet dialog", "dialog", "")]
    [InlineData("sheet", "sheet", "")]
    [InlineData("panel", "", "")]
    [InlineData("panel sheet", "", "")]
    [InlineData("row", "", "")]
    [InlineData("sheet row", "", "")]
    [InlineData("sheet", "card", "")]
    [InlineData("dialog", "menu", "")]
    [InlineData("sheet dialog", "", "dialog")]
    public void EachWidgetIsReachableJustWhenTheListOfReachableOnesHoldsIt(string modal, string hidden, string faded)
    {
        var row = new Widget { Name = "row" };
        var panel = new Widget { Name = "panel" }.With(widget => widget.Add([row, new Widget { Name = "cell" }]));
        var card = new Widget { Name = "card", Interactable = false }.With(widget => widget.Add(new Widget()));
        var dialog = new Widget { Name = "dialog" }.With(widget => widget.Add(new Widget { Name = "ok" }));
        var sheet = new Widget { Name = "sheet" }.With(widget => widget.Add([new Widget(), dialog]));
        var menu = new Widget { Name = "menu" };
        Show(new Widget().With(widget => widget.Add([panel, card, sheet, menu])));
        // Listed before the loop below hides anything, so that hidden widgets are questioned too.
        var all = Stage.Root.ActiveTree().ToList();
        foreach (var widget in all)
        {
            widget.IsModal = modal.Split(' ').Contains(widget.Name);
            widget.Active = !hidden.Split(' ').Contains(widget.Name);
            widget.Alpha = faded.Split(' ').Contains(widget.Name) ? 0 : 1;
        }

        var reachable = Stage.ReachableWidgets();
        // Without this, a stage that reached nothing at all would satisfy the comparison below.
        Assert.NotEmpty(reachable);
        // The added widget was never put on the stage, so it must be missing from the list and
        // unreachable as well.
        Assert.All(all.Append(new Widget()), widget => Assert.Equal(reachable.Contains(widget), Stage.IsReachable(widget)));
    }

    /// <summary>
    /// A modal widget counts wherever it is put, moved or made modal, and no longer once it has been made plain,
    /// cleared away or destroyed; every widget's count of the modal ones within it stays true all the while.
    /// </summary>
    [Fact]
    public void AModalWidgetShutsOutWhatComesBeforeItWhereverItGoesAndUntilItIsGone()
    {
        var button = NewButton("under");
        var (panel, holder) = (new Widget { button }, new Widget());
        Show(new Widget { panel, holder });
        var sheet = new Widget { IsModal = true }.With(widget => widget.Add(new Widget()));

        Step(() => holder.Add(sheet), isShutOut: true);
        // Standing before the button among the panel's children, the sheet no longer shuts it out;
        // adding it again on the next line moves it behind the button, and it does.
        Step(() => panel.Insert(0, sheet), isShutOut: false);
        Step(() => panel.Add(sheet), isShutOut: true);
        Step(() => sheet.IsModal = false, isShutOut: false);
        Step(() => sheet.IsModal = true, isShutOut: true);
        Step(() => holder.SetChildren(sheet), isShutOut: true);
        Step(holder.Clear, isShutOut: false);
        var dialog = new Widget { IsModal = true };
        Step(() => holder.Add(new Widget { dialog }), isShutOut: true);
        // A destroyed widget stays among its parent's children until the next advance but must
        // stop blocking at once. The step after this one checks the counts again when it has left.
        Step(dialog.Destroy, isShutOut: false);
        Step(() => Stage.Advance(0), isShutOut: false);

        void Step(Action change, bool isShutOut)
        {
            change();
            Assert.Equal(!isShutOut, Stage.IsReachable(button));
            // Starts from the topmost ancestor, so that counts kept above Stage.Root are checked
            // as well. Each stored count is compared with one worked out afresh from the tree.
            Assert.All(Tree(Stage.Root.SelfAndAncestors().Last()), widget => Assert.Equal(Modals(widget), widget.ModalsWithin));
        }

        static int Modals(Widget widget) => (widget.IsModal ? 1 : 0) + widget.Children.Sum(Modals);

        static IEnumerable<Widget> Tree(Widget widget) => widget.Children.SelectMany(Tree).Prepend(widget);
    }

    [Fact]
    public void AHeldEscapeActsOnceAndOnTheTopmostTaker()
    {
        Show(new EscapeTaker(() => clicks.Add("screen")));
        Show(new EscapeTaker(() => clicks.Add("sheet")));

        Press(Key.Escape);
        // A repeat stands for the key being held down; acting on it would record "sheet" twice.
        Stage.Keyboard.Press(new KeyPress(Key.Escape, IsRepeat: true));

        Assert.Equal(["sheet"], clicks);
    }

    [Fact]
    public void AListScrollsByDragWheelKeysAndFocusWithoutClickingItsRows()
    {
        var list = Show(new ScrollView { Enumerable.Range(0, 50).Select(_ => NewButton("row")) });

        Stage.Pointer.Down(new SKPoint(100, 200));
        Stage.Pointer.Move(new SKPoint(100, 100));
        Stage.Pointer.Up(new SKPoint(100, 100));
        // The content follows the pointer one to one: from y = 200 to 100 is a scroll of 100. The
        // release lands on a row, but after a drag it is no click.
        Assert.Equal(100, list.Position);

        Stage.Pointer.Wheel(-5);
        Stage.Advance(1);
        Assert.Equal(0, list.Position);

        Press(Key.End);
        Stage.Advance(1);
        Assert.Equal(list.MaxPosition, list.Position);

        // Focus goes to the first row, which is out of view at the end of the list, and the
        // position follows at once without an advance.
        Press(Key.Tab);
        Assert.Equal(0, list.Position);
        Assert.Empty(clicks);
    }

    [Fact]
    public void APressThatIsCancelledNeitherDragsOnNorClicks()
    {
        var list = Show(new ScrollView { Enumerable.Range(0, 50).Select(_ => NewButton("row")) });

        Stage.Pointer.Down(new SKPoint(100, 200));
        Stage.Pointer.Cancel();
        Stage.Pointer.Up(new SKPoint(100, 200));
        Stage.Pointer.Down(new SKPoint(100, 200));
        Stage.Pointer.Move(new SKPoint(100, 150));
        Stage.Pointer.Cancel();
        Stage.Pointer.Move(new SKPoint(100, 20));

        // The second press dragged 200 - 150 = 50 before it was cancelled; the later move to 20
        // would have made it 180.
        Assert.Equal(50, list.Position);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TabComesBackToItsPlaceInAListButStartsAReopenedSheetAfresh()
    {
        string[] names = ["first", "second", "third"];
        var list = Show(new Column { names.Select(NewButton) });
        var sheet = Show(new Column { NewButton("close"), NewButton("delete") }.Hidden());
        sheet.IsModal = true;
        TabAndPress(times: 2);

        sheet.Active = true;
        TabAndPress(times: 2);
        sheet.Active = false;
        // The focused button is replaced by a new one while the sheet is closed, so the place must
        // be remembered by position and not by widget. One Tab then lands on "second" again, not
        // on "third".
        list.SetChildren(names.Select(NewButton));
        TabAndPress(times: 1);
        sheet.Active = true;
        TabAndPress(times: 1);

        Assert.Equal(["second", "delete", "second", "close"], clicks);

        void TabAndPress(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Press(Key.Tab);
            }

            Press(Key.Enter);
        }
    }

    [Fact]
    public void ADropdownAnswersByIndexAndClosesOnEscape()
    {
        var picked = new List<int>();
        // Two options share a text, so only the index can tell the first from the third.
        var dropdown = Show(new Dropdown(Field) { Options = ["Smith", "Jones", "Smith"] }.AlignY(Align.Start));
        dropdown.Changed += picked.Add;

        Click(dropdown);
        // With the list open, the last label shown is the last option, index 2. Enter then reopens
        // the list, Up moves to index 1 and Enter picks it.
        Click(Stage.ShownWidgets.OfType<Label>().Last());
        Press(Key.Enter);
        Press(Key.Up);
        Press(Key.Enter);
        Click(dropdown);
        Press(Key.Escape);

        Assert.Equal([2, 1], picked);
        Assert.Equal("Jones", Assert.Single(Stage.ShownWidgets.OfType<Label>()).Text);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndUsesTheClipboard()
    {
        var field = Show(new TextField(Field) { MaxLength = 12 });
        Click(field);

        // The e with its combining mark and the emoji are each two UTF-16 units but one character
        // to the reader. The first Backspace takes the emoji, Left steps over the space, and the
        // second takes the e together with its mark.
        Stage.Keyboard.Type("Zoe\u0308 😀");
        Press(Key.Backspace);
        Press(Key.Left);
        Press(Key.Backspace);
        Assert.Equal("Zo ", field.Text);

        Press(Key.End);
        Stage.Keyboard.Type("Lee");
        Press(Key.Left, shift: true, control: true);
        Press(Key.X, control: true);
        Assert.Equal(("Zo ", "Lee"), (field.Text, Stage.Clipboard.Text));

        // The line break turns into one space and the null character is dropped. The field holds 3
        // of its 12 characters, so 9 of the pasted ones fit: "a bcdefgh".
        Stage.Clipboard.Text = "a\r\nb\0cdefghijkl";
        Press(Key.Home);
        Press(Key.V, control: true);
        Render().Dispose();
        Assert.Equal("a bcdefghZo ", field.Text);
    }

    private Button NewButton(string text) => new Button(text, Plain).OnClick(() => clicks.Add(text));

    private sealed class EscapeTaker(Action act) : Widget
    {
        protected internal override bool OnShortcut(KeyPress press)
        {
            // Returning true marks the key as taken, so the widget underneath is not asked.
            act();
            return true;
        }
    }
}
