namespace Zlt20.Ui.Widgets;

/// <summary>A name with a smaller line under it, as in most list rows. It takes the room its row has left.</summary>
public sealed class TwoLines : Column
{
    public TwoLines(string title = "", string detail = "")
        : this(new Label(title, TextStyles.Body.Strong), new Label(detail, TextStyles.Small))
    {
    }

    public TwoLines(Label title, Label detail)
    {
        (Title, Detail) = (title, detail);
        this.Grow().Add([Title, Detail]);
    }

    public Label Title { get; }

    public Label Detail { get; }
}
