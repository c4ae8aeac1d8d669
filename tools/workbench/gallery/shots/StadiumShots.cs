/*
 * Lists the shots of the stadium and the screens reached from it. Visit opens the main screen and
 * clicks through captions, while Grown first enlarges the coach's own stadium and hands the
 * harness back. It can thus stand as the argument of Visit, and its changes are made before the
 * screen opens.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class StadiumShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("StadiumMainScreen", game => Visit(game)),
        new("StadiumMainScreen-new", game => Visit(game), CareerPoint.Founded),
        new("StadiumMainScreen-grown", game => Visit(Grown(game, size: 3))),
        new("StadiumRenameDialog", game => Visit(game, "Rename the stadium")),
        new("StadiumShopsScreen", game => Visit(game, "Build a shop")),
        new("StadiumShopsScreen-decorations", game => Visit(Grown(game, size: 3), "Add a decoration")),
        new("StadiumEventsScreen", game => Visit(game, "Book an event")),
        new("StadiumEventsScreen-customize", NameAnEvent),
        new("StadiumReportScreen", game => Visit(game, "Report and prices")),
        new("StadiumReportScreen-extension", AffordAnExtension, CareerPoint.Offseason),
        new("StadiumReportScreen-largest", game => Visit(Grown(game, Stadium.MAX_SIZE), "Report and prices")),
        new("StadiumPricesSheet", game => Visit(game, "Report and prices", "Set prices")),
    ];

    private static void Visit(GameHarness game, params string[] clicks)
    {
        game.Open(ScreenNames.Stadium);
        Array.ForEach(clicks, caption => game.Click(caption));
    }

    private static GameHarness Grown(GameHarness game, int size)
    {
        var (stadium, catalogue) = (game.State.CoachStadium, StadiumEngine.GetInstance().StadiumData);
        (stadium.Size, stadium.Money) = (size, 1_200_000);
        // Builds the shops that fit below the given size, leaving out one id in five. At size 3, a
        // shop with id 7 that requires size 2 is built; id 6 is left out, as 6 % 5 is 1.
        stadium.ListShops =
        [
            .. catalogue.ListShops.Where(shop => shop.SizeRequired < size && shop.Id % 5 != 1)
                .Select(shop => shop.Id),
        ];
        // Books the last event in the catalogue, under a name of its own.
        stadium.OrganizeEvent(catalogue.ListEvents[^1], "Velvet Turnover");
        return game;
    }

    private static void NameAnEvent(GameHarness game)
    {
        Visit(game, "Book an event");
        // Several events carry the same caption, so the index tells which one is booked.
        game.Click("Book", index: 1);
    }

    private static void AffordAnExtension(GameHarness game)
    {
        // The money is set before the visit, so that the report finds the extension within reach.
        game.State.CoachStadium.Money = 8_450_000;
        Visit(game, "Report and prices");
    }
}
