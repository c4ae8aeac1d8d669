/*
 * Opens a list of 30 rows at a given one and checks, by bounds on the stage, that this row is
 * wholly in view and that the top edge cuts through none.
 */
namespace Zlt20.Ui.Tests;

public sealed class ListViewTests
{
    [Theory]
    [InlineData(0)] // seen whole at the top
    [InlineData(15)] // brought to the middle
    [InlineData(29)] // the last, which only the very end shows whole
    public void AListOpenedAtARowShowsItAndTheFirstRowInViewWhole(int index)
    {
        using var ui = new UiDriver();
        ui.Open();
        var rows = Enumerable.Range(0, 30).Select(row => new ListRow(new Label($"Row {row}", TextStyles.Body))).ToList();
        var list = ui.Put(new ListView(new EmptyState(MaterialIconKind.Podium, "None")).Size(320, 200));

        ui.Do(() =>
        {
            list.SetRows(rows);
            list.OpenAt(rows[index]);
        });
        // Bounds are read after one more layout, so that they reflect the scrolled position.
        ui.Do(() => list.Stage?.UpdateLayout());

        var view = list.StageBounds;
        // The half unit keeps a row that ends right at the top edge from counting as in view.
        var first = rows.First(row => row.StageBounds.Bottom > view.Top + 0.5f);
        Assert.True(first.StageBounds.Top >= view.Top - 0.5f, $"{first.StageBounds.Top} above {view.Top}");
        Assert.True(rows[index].StageBounds.Top >= view.Top - 0.5f && rows[index].StageBounds.Bottom <= view.Bottom + 0.5f);
    }
}
