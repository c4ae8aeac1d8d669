using System.CommandLine;
using System.Globalization;

namespace Zlt20.Workbench.Route;

/// <summary>
/// Founds a career in the harness and starts its first game. It prints each click and keystroke, so that the check of
/// the real window can repeat them without knowing where anything is.
/// </summary>
internal static class RouteCommand
{
    public static Command Create()
    {
        var coach = new Argument<string>("coach") { Description = "The coach's name to type, in one word." };
        var command = new Command("route", "Prints the xdotool commands from the menu to a first game, at 1280x800.")
        {
            coach,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(coach)));
        return command;
    }

    private static void Run(string coach)
    {
        using var game = new GameHarness(CareerPoint.None);
        game.Clicked += point =>
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"mousemove {point.X:0} {point.Y:0} click 1"));

        game.Click(Texts.Get("menu_new_game"));
        game.Click(game.Find<Toggle>());
        game.Click(Texts.Get("terms_confirm"));
        game.Click(Texts.Get("create_team_instructions_title"));
        game.Click(game.All<CityCell>()[1]);
        Enter("create_team_name_placeholder", "Testers");
        Enter("create_team_coach_placeholder", coach);
        game.Click(Texts.Get("create_team_start"));
        game.Click(Texts.Get("welcome_button"));
        game.Click(Texts.Get("play_the_game"));
        game.WaitForScreen<GameScreen>();

        void Enter(string placeholderKey, string text)
        {
            game.Click(game.Find<TextField>(field => field.Placeholder == Texts.Get(placeholderKey)));
            game.Type(text);
            Console.WriteLine($"type {text}");
        }
    }
}
