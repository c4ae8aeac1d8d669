/*
 * Checks the content behind a career: cities, names, revenue generators, universities, stadium
 * shops and events, challenges and starter steps. Each test gets its data from Container or a
 * catalogue's Load method and measures it against constants and methods of the game code, so a
 * raised constant can fail here without any change to the content. Texts that players read also go
 * through ProseInspector, after their tokens are filled where the test does so.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests;

/// <summary>Loads the content that every sport shares, and checks what the rules expect of it.</summary>
public sealed class ContentTests : CareerTest
{
    [Fact]
    public void ThereAreCitiesAndNamesForALeague()
    {
        var teams = Container.getTeamData();
        var lastNames = Container.getListLastNames();
        List<string> cities = [.. teams.listCities.Select(city => city.name)];

        // Ten clubs to a conference, and the coach's may take any one city.
        Assert.All([0, 1], conference =>
            Assert.True(teams.listCities.Count(city => city.conference == conference) >= 10));
        // The contest is held in a fixed city, which must stay in the list when cities are renamed
        // or removed.
        Assert.Contains(new PlainSeason().QuellarsContestCity, cities);
        Assert.True(teams.listTeamNames.Count >= 30 && lastNames.Count >= 600);
        Assert.All([cities, teams.getListTeamNames(), lastNames], names =>
        {
            // Names must differ within one list only; a city and a player may share one.
            Assert.Distinct(names);
            ProseInspector.Check("A name", [.. names]);
        });
    }

    /// <summary>
    /// A revenue type without a generator fails too, since null does not match the pattern.
    /// </summary>
    [Fact]
    public void EachKindOfRevenueHasAGeneratorThatGetsDearer() =>
        Assert.All([MinorTeam.REVENUE_TYPE_TRAINING, MinorTeam.REVENUE_TYPE_MONEY, MinorTeam.REVENUE_TYPE_FANS], type =>
            Assert.True(Container.GetIdleGeneratorsData().getGeneratorByRevenueType(type)
                is { initialCost: > 0, initialRevenue: > 0, coefficient: > 1, maxLevel: > 1 }));

    [Fact]
    public void EveryProspectHasAUniversity()
    {
        var universities = UniversityMetadatas.Load().ListMetadatas;

        Assert.True(universities.Count >= DraftClass.UniversitiesCount);
        Assert.All(universities, (university, position) =>
        {
            // Ids must run 0, 1, 2 in list order, so inserting a university in the middle means
            // renumbering those after it.
            Assert.Equal(position, university.Id);
            // Six capital hex digits: #14607A passes, #14607a does not.
            Assert.Matches("^#[0-9A-F]{6}$", university.Color);
            ProseInspector.Check(
                "A university", university.Name, university.City, university.Motto, university.Description);
        });
    }

    [Fact]
    public void EverythingInTheStadiumCatalogueHasAnEffectAndANewStadiumCanAffordSomeOfEach()
    {
        var catalogue = StadiumData.Load();
        // The names do not matter here; only the money that a new stadium starts with is used.
        var money = new Stadium("", "").Money;
        Token[] tokens = [new(Stadium.PARK_NAME_TOKEN, "Owls Stadium"), new(Stadium.EVENT_NAME_TOKEN, "Towels")];

        Assert.Distinct(catalogue.ListShops.Select(shop => shop.Id));
        Assert.All(catalogue.ListShops, shop =>
        {
            Assert.True(shop is { Bonus: > 0, Price: > 0, SizeRequired: <= Stadium.MAX_SIZE });
            Assert.False(shop is { IsDecoration: true, BonusType: ShopBonusType.BONUS_TYPE_MONEY });
            Assert.Contains(Stadium.PARK_NAME_TOKEN, shop.PersonaText);
            ProseInspector.Check("A shop", shop.Name, shop.Description, shop.PersonaText.FillText(tokens[0]));
        });
        // Each type needs a shop that requires no size and costs less than the starting money; one
        // that costs exactly as much does not count.
        Assert.All(Enum.GetValues<ShopType>(), type =>
            Assert.Contains(
                catalogue.ListShops, shop => shop.Type == type && shop.SizeRequired <= 0 && shop.Cost < money));

        Assert.Distinct(catalogue.ListEvents.Select(entry => entry.Id));
        Assert.Contains(catalogue.ListEvents, entry => entry.Cost < money);
        Assert.All(catalogue.ListEvents, entry =>
        {
            Assert.True(entry is { Bonus: > 0, Price: > 0, personaTexts.Count: > 0 });
            // Customizable events need both a help text and a field hint, and the others must not
            // have both.
            Assert.Equal(entry.IsCustomizable(), entry.Help.isNotEmpty() && entry.fieldHint.isNotEmpty());
            var posts = entry.personaTexts.Select(text => text.FillText(tokens));
            ProseInspector.Check("An event", [entry.Name, entry.Description, .. posts]);
        });
    }

    [Fact]
    public void EveryChallengeCanBeWonAndPaysFairly()
    {
        var models = ChallengeModels.Load().ListChallengeModels;

        Assert.True(models.Count(model => model.IsDaily) >= ChallengesEngine.CHALLENGES_TO_GENERATE);
        Assert.True(models.Count(model => model.IsWeekly) >= ChallengesEngine.CHALLENGES_TO_GENERATE);
        Assert.All(models, model =>
        {
            // XMaxValue lies outside the range: 3 and 8 give goals from 3 to 7. When it is no
            // higher than the minimum, as with 1 and 1, the goal is the minimum.
            var (least, most) = ((int)model.XMinValue, (int)Math.Max(model.XMinValue, model.XMaxValue - 1));
            var isSetToOne = model.Type is ChallengeType.STADIUM_EVENT
                or ChallengeType.PLAYER_WEEK_TITLE or ChallengeType.MVP_TITLE or ChallengeType.COTY_TITLE;
            Assert.False(model.Type is ChallengeType.PLAY_MP_GAMES or ChallengeType.STARTER);
            // The highest goal is 1 for the types set to one, at most 5 for training a player, and
            // otherwise has no upper limit.
            Assert.InRange(most, 1, isSetToOne ? 1 : model.Type == ChallengeType.TRAIN_PLAYER ? 5 : int.MaxValue);
            // A goal that is fixed at one is left out of the text, while any other must be filled
            // in through the token.
            Assert.Equal(!isSetToOne, model.Description.Contains(ChallengeModel.GoalToken));
            // Both ends of the goal range are priced, so neither the easiest nor the hardest
            // version leaves the reward limits.
            Assert.All([least, most], goal =>
                Assert.InRange(model.GetReward(goal), model.IsDaily ? 30 : 150, model.IsDaily ? 100 : 400));
        });
    }

    [Fact]
    public void TheStarterStepsFormOneTreeThatEndsInTheSlowSteps()
    {
        var starters = ChallengeModels.LoadStarters();
        var steps = starters.ListChallengeModels;

        // From the first step, all of 0 to 10 must be reached once each. A step unlocked by two
        // others would appear twice and fail, as would one that nothing unlocks.
        Assert.Equal(Enumerable.Range(0, 11), Reached(steps[0].StarterId).Order());
        Assert.All(steps, step => Assert.True(step is { Type: ChallengeType.STARTER, XMinValue: 1, XMaxValue: 1 }));

        // A step that expires takes everything behind it along.
        Assert.All([StarterSteps.PlayPastFirstWeek, StarterSteps.PlayPastAllStarDay], id => Assert.Single(Reached(id)));

        // Lists a step and, recursively, all that it unlocks: a step 4 that unlocks 5 and 6, both
        // ends, gives 4, 5, 6. An unknown id gives nothing. The steps must not form a loop, or the
        // recursion would not end.
        IEnumerable<int> Reached(int id) =>
            starters.FindStarter(id)?.UnlockedChallengeId.SelectMany(Reached).Prepend(id) ?? [];
    }
}
