/*
 * Gives toolkit tests a small stage to put widgets on, and serves as that stage's log and
 * clipboard, so a derived test can see what it reports. Show adds a widget and lays it out, Click
 * and Press feed input, and Render draws the result into a bitmap. Logged errors gather in one
 * list, which Dispose checks last.
 */
using Zlt20.Platform;

namespace Zlt20.Toolkit.Tests;

/// <summary>
/// A stage of 400 by 300 points. The test fails on any logged error that it does not take off the list.
/// </summary>
public abstract class StageTest : ILog, IClipboard, IDisposable
{
    protected static readonly TextStyle Body = new(15, FontWeight.Regular, SKColors.Black);
    protected static readonly ButtonStyle Plain = new(SKColors.LightGray, Body);
    protected static readonly FieldStyle Field = new(Body, SKColors.White, SKColors.Gray, SKColors.Navy, SKColors.Gray);

    protected StageTest()
    {
        Stage = new Stage(this, this);
        Stage.Resize(400, 300);
    }

    string IClipboard.Text { get; set; } = "";

    protected Stage Stage { get; }

    protected List<Exception?> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        // Comes after the stage is disposed, so errors logged while it shuts down count too.
        Assert.Empty(Errors);
    }

    void ILog.Info(string message)
    {
    }

    void ILog.Warning(string message)
    {
    }

    void ILog.Error(string message, Exception? exception) => Errors.Add(exception);

    protected static SKPoint Middle(Widget widget) => new(widget.StageBounds.MidX, widget.StageBounds.MidY);

    protected T Show<T>(T widget)
        where T : Widget
    {
        Stage.Root.Add(widget);
        Stage.UpdateLayout();
        return widget;
    }

    protected void Click(Widget widget)
    {
        // Middle reads the widget's bounds, which are stale until changes since the last layout
        // are applied.
        Stage.UpdateLayout();
        Stage.Pointer.Down(Middle(widget));
        Stage.Pointer.Up(Middle(widget));
    }

    protected void Press(Key key, bool shift = false, bool control = false) =>
        Stage.Keyboard.Press(new KeyPress(key, shift, control));

    /// <summary>
    /// The surface and image end with the call; the bitmap belongs to the caller, who must dispose
    /// it.
    /// </summary>
    protected SKBitmap Render()
    {
        using var surface = Stage.CreateSurface();
        Stage.Draw(surface);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }
}
