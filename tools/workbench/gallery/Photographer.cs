/*
 * Plays each picked shot in a fresh game, saves its picture and prints what is wrong with it.
 * Shoot finds the shots, has Take play them one by one, and counts each fault through Report. Take
 * also notes which screens exist and which were shown, in two sets that grow over the whole run,
 * so Shoot can compare them only after its last shot. An exception in one shot becomes a fault of
 * that shot, and the rest still run.
 */
namespace Zlt20.Workbench.Gallery;

/// <summary>Takes the gallery's shots, each in a game of its own, and reports what is wrong with them.</summary>
internal sealed class Photographer(DirectoryInfo folder, SKSizeI size, float scale, bool drawsGrid)
{
    /// <summary>
    /// The template names that the games know, gathered from each shot; Shoot reports those that
    /// are missing from screensShown.
    /// </summary>
    private readonly HashSet<string> screens = [];
    private readonly HashSet<string> screensShown = [];

    /// <param name="only">
    /// Words that pick shots by name; none takes them all, and then every screen must have one.
    /// </param>
    /// <returns>Whether all was well.</returns>
    public bool Shoot(string[] only)
    {
        var shots = FindShots(only);
        var faults = 0;
        foreach (var shot in shots)
        {
            Report(shot.Name, Take(shot));
        }

        // The name is also the picture's file name, so two shots that share one would write to the
        // same file. Each shared name counts as one fault, however many shots have it.
        foreach (var namesakes in shots.CountBy(shot => shot.Name).Where(name => name.Value > 1))
        {
            Report(namesakes.Key, ["Several shots have this name."]);
        }

        // Skipped when words pick the shots, since the screens left out on purpose would all be
        // reported.
        foreach (var screen in only.Length == 0 ? screens.Except(screensShown).Order().ToList() : [])
        {
            Report(screen, ["No shot shows this screen."]);
        }

        Console.WriteLine($"{shots.Count} shot(s) in {folder.FullName}, {faults} fault(s).");
        // A run without shots fails too, so a mistyped word in --only does not pass for success.
        return shots.Count > 0 && faults == 0;

        void Report(string name, List<string> found)
        {
            faults += found.Count;
            found.ForEach(fault => Console.Error.WriteLine($"{name}: {fault}"));
        }
    }

    /// <summary>
    /// Creates each class that implements IShotList through its parameterless constructor, which a
    /// new list must therefore have. Words are sought in the list's name and the shot's together,
    /// whatever their case: "clubhouse" also picks TrainingScreen, because "ClubhouseShots
    /// TrainingScreen" contains it.
    /// </summary>
    public static List<Shot> FindShots(string[] only) =>
    [
        .. from type in typeof(IShotList).Assembly.GetTypes()
           where type.IsClass && type.IsAssignableTo(typeof(IShotList))
           from shot in (Activator.CreateInstance(type) as IShotList)?.Shots ?? []
           where only.Length == 0
               || only.Any(word => $"{type.Name} {shot.Name}".Contains(word, StringComparison.OrdinalIgnoreCase))
           orderby shot.Name
           select shot,
    ];

    private static IEnumerable<string> Inspect(Stage stage) =>
    [
        .. TextOverflow.Find(stage).Select(label => $"'{label.Text}' overflows its box, in {PlaceOf(label)}."),
        .. stage.ShownWidgets
            .OfType<Image>()
            .Where(image => image is { Sprite: null, Children.Count: 0, Background.Alpha: 0, Bounds.Width: > 0 })
            .Select(image => $"An image has no sprite, in {PlaceOf(image)}."),
        .. LabelAudit.Inspect(stage, PlaceOf),
        .. DrawingReach.Find(stage).Select(found => $"{found.Widget.GetType().Name} draws {found.Beyond:F1} points "
            + $"past its reach, which a repaint leaves behind, in {PlaceOf(found.Widget)}."),
    ];

    /// <summary>
    /// Names up to three types from the widget outwards, as in "A &lt; B &lt; C". Types from
    /// Widget's own assembly are left out, except Button, so that the names lead to the code that
    /// built the place.
    /// </summary>
    private static string PlaceOf(Widget widget) => string.Join(" < ", widget.SelfAndAncestors()
        .Select(ancestor => ancestor.GetType())
        .Where(type => type.Assembly != typeof(Widget).Assembly || type == typeof(Button))
        .Select(type => type.Name)
        .Take(3));

    private List<string> Take(Shot shot)
    {
        // Declared outside the try, so faults already found are kept when a later step throws.
        var faults = new List<string>();
        try
        {
            using var game = new GameHarness(shot.Career);
            try
            {
                game.Resize(size.Width, size.Height, scale);
                shot.Prepare(game);
                game.Settle();
                faults.AddRange(Inspect(game.Stage));
                if (drawsGrid)
                {
                    // Added only after the inspection, so the grid's own lines cannot be reported
                    // as faults.
                    game.Do(() => game.Stage.Root.Add(new GizmoGrid()));
                }
            }
            finally
            {
                // The picture of a shot that went wrong is the one that is most wanted.
                game.Screenshot(Path.Combine(folder.FullName, $"{shot.Name}.png"));
                screens.UnionWith(game.App.Templates.Names);
                screensShown.Add(game.App.ScreenManager?.CurrentScreenName ?? "");
            }
        }
        catch (Exception failure)
        {
            // The harness's own complaints say it all in their message.
            faults.Add(failure is TimeoutException or { InnerException: not null } ? failure.Message : $"{failure}");
        }

        return faults;
    }
}
