/*
 * Checks the stack of screens: what opening, finishing and failing do to the screen below, and
 * which records a screen accepts. The driver starts with one screen in place, so counts include
 * it. Screens are registered in Templates under a name and loaded by it, while Arrivals on a test
 * screen lists what it was handed and whether that was a result.
 */
namespace Zlt20.Ui.Tests;

public sealed class ScreenStackTests : IDisposable
{
    private readonly UiDriver ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void AScreenCoversTheOneBelowAndHandsItAResult()
    {
        var below = ui.Top;
        var above = ui.Open();
        Assert.Equal("PlainScreen", ui.Screens.CurrentScreenName);
        Assert.False(below.Active);
        Assert.Equal(1, above.CanvasGroup.Alpha);

        var result = new Result();
        ui.Do(() => above.FinishWithResult(result));

        Assert.True(below.IsShown);
        // The first arrival is the screen's own opening, without arguments; the second is its
        // return to view with the result.
        Assert.Equal([(null, false), (result, true)], below.Arrivals);
    }

    [Fact]
    public void AnOpenedScreenIsReportedOnceAndNotWhenItIsRevealed()
    {
        ui.Templates.Add("Named", () => new PlainScreen { AnalyticsName = "screen_named" });
        ui.Do(() => ui.Screens.LoadScreen("Named"));
        var named = ui.Top;
        ui.Open();
        ui.Do(() => ui.Top.Finish());

        Assert.Same(named, ui.Top);
        // Neither the plain screen on top nor the return to the named one adds an event.
        Assert.Equal(["screen_named"], ui.Hooks.Events);
    }

    [Fact]
    public void AHeldEscapeClosesOneScreenAndTheLastScreenStays()
    {
        ui.Open();
        ui.Open();
        ui.Press(Key.Escape);
        // A repeat is what a held key sends. Of three screens the first press closed one, so two
        // must remain.
        ui.Do(() => ui.Stage.Keyboard.Press(new KeyPress(Key.Escape, IsRepeat: true)));
        Assert.Equal(2, ui.Screens.Screens.Count);

        ui.Click("Back");
        ui.Press(Key.Escape);
        Assert.Single(ui.Screens.Screens);
        Assert.False(ui.CanClick("Back"));
    }

    [Fact]
    public void ALateOrRepeatedFinishClosesNoOtherScreen()
    {
        var bottom = ui.Top;
        var middle = ui.Open();
        var top = ui.Open();

        // This screen is covered when it finishes, so the one on top must stay; the second call
        // finds it already closed.
        ui.Do(() => middle.Finish());
        ui.Do(() => middle.Finish());

        Assert.Equal([bottom, top], ui.Screens.Screens);
        Assert.False(bottom.Active);
        // Nothing changed for the top screen, so it must not be told that it arrived again.
        Assert.Single(top.Arrivals);
    }

    [Fact]
    public void AScreenThatClosesOrFailsAsItArrivesLeavesTheOneBelowShowing()
    {
        var below = ui.Top;
        // Finishes while it is still being opened, before it could settle on the stack.
        ui.Templates.Add("Empty", () => new PlainScreen { OnArrival = screen => screen.Finish() });
        ui.Templates.Add("Broken", () => new PlainScreen { OnArrival = _ => throw new InvalidDataException() });

        ui.Do(() => ui.Screens.LoadScreen("Empty"));
        Assert.True(below.IsShown);

        var errors = ui.Provoke(() => ui.Do(() => ui.Screens.LoadScreen("Broken")));
        // The exception is logged once and does not escape from LoadScreen, and the failed screen
        // is taken off again.
        Assert.IsType<InvalidDataException>(Assert.Single(errors).Exception);
        Assert.Same(below, ui.Top);
        Assert.True(below.IsShown);
    }

    [Fact]
    public void AScreenRefusesARecordThatItDoesNotTake()
    {
        // A screen that takes a record cannot be registered under a name that carries none, so the
        // mistake shows before anything is loaded.
        Assert.Throws<ArgumentException>(() => ui.Templates.Add<PickyScreen>(new ScreenName("Careless")));
        ui.Templates.Add<PickyScreen, Result>(new ScreenName<Result>("Picky"));
        ui.Do(() => ui.Screens.LoadScreen("Picky", args: new Result()));
        var picky = Assert.IsType<PickyScreen>(ui.Screens.currentScreen);

        // A plain string name says nothing of the record's type, so a wrong one is found when the
        // screen is loaded; the current screen then stays.
        var wrong = ui.Provoke(() => ui.Do(() => ui.Screens.LoadScreen("Picky", args: new Other())));
        Assert.IsType<ArgumentException>(Assert.Single(wrong).Exception);
        Assert.Same(picky, ui.Screens.currentScreen);

        ui.Open();
        // Taking a Result as an opening argument does not make the screen below accept one as a
        // result.
        var result = ui.Provoke(() => ui.Do(() => ui.Top.FinishWithResult(new Result())));
        Assert.IsType<ArgumentException>(Assert.Single(result).Exception);
        // Records compare by value, so a new Result equals the one that was passed; the refused
        // one never arrived.
        Assert.Equal([(new Result(), false)], picky.Arrivals);
    }

    [Fact]
    public void TheAccentReachesWidgetsThatAreHiddenOrAddedLater()
    {
        var hidden = ui.Put(Buttons.Main("Hidden").Hidden());
        var tinted = ui.Put(Buttons.Main("Tinted").With(button => button.Tint = Palette.Red));
        ui.Top.Accent = Palette.Teal;
        // Added after the accent was set, so it must pick the colour up on joining the screen.
        var later = ui.Put(Buttons.Main("Later"));

        Assert.All<Widget>([ui.Top.Toolbar, hidden, later], widget => Assert.Equal(Palette.Teal, widget.Background));
        // A button's own tint wins over the accent.
        Assert.Equal(Palette.Red, tinted.Background);
    }

    private sealed class PickyScreen : StackScreen, ITakesArgs<Result>;

    private sealed record Result : INavigationArgs;

    private sealed record Other : INavigationArgs;
}
