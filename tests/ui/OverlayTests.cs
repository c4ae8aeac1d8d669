/*
 * Checks what lies above a screen: sheets, popups, the picker, toasts and the loading overlay. The
 * tests ask who gets Escape or a click, what a fade lets through, and how waiting tasks end.
 * Overlays are put on the driver's current screen and mostly shown through ui.Do; where a fade
 * itself matters, Show and Hide are called directly and time is moved by Step or Wait.
 */
namespace Zlt20.Ui.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly UiDriver ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void EscapeClosesTheTopmostOverlayBeforeTheScreen()
    {
        var screen = ui.Open();
        var sheet = ui.Put(new GameBottomSheet("Sheet"));
        var popup = ui.Put(new GamePopup("Popup"));
        ui.Do(sheet.Show);
        ui.Do(popup.Show);

        ui.Press(Key.Escape);
        // The popup was shown last, so it goes first, then the sheet, and the third press reaches
        // the screen.
        Assert.Equal((true, false), (sheet.Active, popup.Active));
        ui.Press(Key.Escape);
        Assert.Equal((false, false), (sheet.Active, screen.IsDestroyed));
        ui.Press(Key.Escape);
        Assert.True(screen.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScrimClosesAnOverlayUnlessItRequiresAnAnswer(bool requiresAnswer)
    {
        var popup = ui.Put(new GamePopup("Popup") { RequiresAnswer = requiresAnswer });
        ui.Do(popup.Show);
        // A popup that requires an answer offers no Close button either.
        Assert.Equal(!requiresAnswer, ui.CanClick("Close"));

        // A click inside the popup must not count as one on the scrim; the point 5, 5 below lies
        // outside it.
        ui.ClickAt(popup.CanvasGroup.StageBounds.MidX, popup.CanvasGroup.StageBounds.MidY);
        Assert.True(popup.IsOpen);
        ui.ClickAt(5, 5);
        Assert.Equal(requiresAnswer, popup.Active);
    }

    [Fact]
    public void AFadingOverlayTakesNoInputAndAShowCancelsItsHide()
    {
        var button = Buttons.Main("Train").OnClick(() => { });
        var sheet = ui.Put(new GameBottomSheet("Sheet") { Footer = { button } });
        ui.Do(sheet.Show);

        // Called outside ui.Do and followed by a single step, so that the sheet is caught halfway
        // through its fade.
        sheet.Hide();
        ui.Step();
        Assert.True(sheet.IsShown);
        Assert.False(ui.Stage.IsReachable(button));

        sheet.Show();
        // Long enough for the cancelled hide to have finished, had it still been running.
        ui.Wait(1);
        Assert.True(ui.Stage.IsReachable(button));
        Assert.Equal(1, sheet.CanvasGroup.Alpha);
    }

    [Fact]
    public async Task ThePickerTellsNamesakesApartAndAnswersEveryQuestion()
    {
        var picker = ui.Put(new GenericStringPickerPopup());
        string[] names = ["Smith", "<b>Jones</b>", "Smith"];

        // Left open on purpose: the next Show must answer it with -1, or its caller would wait for
        // ever.
        var abandoned = picker.Show("Who?", names);
        var picked = picker.Show("Who?", names);
        ui.Settle();
        // Names are shown as typed, not read as markup.
        Assert.True(ui.Sees("<b>Jones</b>"));
        // Picks the second Smith, which is at index 2 of the names. The answer is an index because
        // the text could not tell the two apart.
        ui.Click("Smith", index: 1);
        var dismissed = picker.Show("Who?", names);
        ui.Click("Close");

        // The time limit turns a question that is never answered into a failure instead of a hang.
        var answers = await Task.WhenAll(abandoned, picked, dismissed).WaitAsync(TimeSpan.FromSeconds(1));
        Assert.Equal([-1, 2, -1], answers);
    }

    [Fact]
    public void ThePickerMarksTheChoiceThatHoldsAndNoOtherLine()
    {
        var picker = ui.Put(new GenericStringPickerPopup());
        string[] positions = ["Every position", "Guard", "Center"];
        // Single also demands that a highlighted row has exactly one active label.
        string[] Marked() => [.. picker.Content.Children.OfType<ListRow>().Where(row => row.IsHighlighted)
            .Select(row => row.ActiveTree().OfType<Label>().Single().Text)];

        _ = picker.Show("Position", positions, selectedIndex: 1);
        ui.Settle();
        Assert.Equal(3, picker.Content.Children.OfType<ListRow>().Count(row => row.IsClickable));
        Assert.Equal(["Guard"], Marked());

        ui.Click("Center");
        // The picker is used again without a selection, so the mark from the first question must
        // be gone.
        _ = picker.Show("Position", positions);
        ui.Settle();
        Assert.Empty(Marked());
    }

    [Fact]
    public void ToastsTakeTurnsForTheirFullTime()
    {
        ui.Toasts.Toast("First");
        ui.Toasts.Toast("Second");

        // Both are queued at once. The first still shows at 3.1 seconds and has given way by 3.6;
        // if the second's time had run from the start, it would be over by then as well.
        ui.Wait(3.1);
        Assert.Equal((true, false), (ui.Sees("First"), ui.Sees("Second")));
        ui.Wait(0.5);
        Assert.Equal((false, true), (ui.Sees("First"), ui.Sees("Second")));
        ui.Wait(3);
        Assert.Empty(ui.Toasts.Children);
    }

    [Fact]
    public void TheLoadingOverlayKeepsEscapeFromItsScreenAndLiftsAfterAFailure()
    {
        var screen = ui.Open();
        var loading = ui.Put(new LoadingOverlay());
        var work = new TaskCompletionSource();
        // The work runs through the screen, so its failure ends up in the log and not in the test.
        ui.Do(() => screen.Run(() => loading.During(() => work.Task)));

        ui.Press(Key.Escape);
        Assert.False(screen.IsDestroyed);

        // Provoke hands back the errors logged meanwhile; the failure must be reported once, and
        // the overlay must not stay up.
        Assert.Single(ui.Provoke(() => ui.Do(() => work.SetException(new IOException()))));
        Assert.False(loading.Active);
    }
}
